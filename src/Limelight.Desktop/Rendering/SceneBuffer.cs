namespace Limelight.Desktop.Rendering;

/// <summary>Where a scene is drawn before it is finished onto the window or a camera's texture.</summary>
internal sealed class SceneBuffer(GL gl) : IDisposable
{
    private (GpuTexture Picture, Surface Surface)? _held;

    /// <summary>Made anew when the size or the number of samples is not that of last time.</summary>
    public (GpuTexture Picture, Surface Surface) For(int width, int height, Smoothing smoothing)
    {
        var samples = smoothing == Smoothing.Multisampled ? 4 : 0;
        if (_held is { Picture: var old } held && (old.Width, old.Height, old.Samples) == (width, height, samples))
            return held;

        Dispose();
        var picture = samples > 0
            ? new GpuTexture(gl, width, height, samples)
            : new GpuTexture(gl, new RenderTexture("Scene", width, height));
        _held = (picture, new Surface(gl, picture));
        return _held.Value;
    }

    public void Dispose()
    {
        _held?.Surface.Dispose();
        _held?.Picture.Dispose();
        _held = null;
    }
}
