namespace Limelight.Desktop.Rendering;

/// <summary>Where a scene is drawn before it is finished onto the window or a camera's texture.</summary>
internal sealed class SceneBuffer(GL gl) : IDisposable
{
    // One for each smoothing that has been used, so that going back and forth holds no frame up.
    private readonly Dictionary<Smoothing, (GpuTexture Picture, Surface Surface)> _held = [];
    private (int Width, int Height) _size;

    /// <summary>Made anew when the size is not that of last time.</summary>
    public (GpuTexture Picture, Surface Surface) For(int width, int height, Smoothing smoothing)
    {
        if (_size != (width, height))
            Dispose();
        _size = (width, height);
        if (_held.TryGetValue(smoothing, out var held))
            return held;

        var picture = smoothing == Smoothing.Multisampled
            ? new GpuTexture(gl, width, height, samples: 4)
            : new GpuTexture(gl, new RenderTexture("Scene", width, height));
        return _held[smoothing] = (picture, new Surface(gl, picture));
    }

    public void Dispose()
    {
        foreach (var (picture, surface) in _held.Values)
        {
            surface.Dispose();
            picture.Dispose();
        }
        _held.Clear();
    }
}
