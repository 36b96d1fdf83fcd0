namespace Limelight.Desktop.Rendering;

/// <summary>Where a scene is drawn before it is finished onto the window or a camera's texture.</summary>
internal sealed class SceneBuffer(GL gl, int width, int height) : IDisposable
{
    private (GpuTexture Picture, Surface Surface)? _plain;
    private (GpuTexture Picture, Surface Surface)? _multisampled;

    public bool Fits(Surface surface) => (surface.Width, surface.Height) == (width, height);

    public (GpuTexture Picture, Surface Surface) For(Smoothing smoothing) => smoothing == Smoothing.Multisampled
        ? _multisampled ??= WithSurface(new GpuTexture(gl, width, height, samples: 4))
        : _plain ??= WithSurface(new GpuTexture(gl, new RenderTexture("Scene", width, height)));

    public void Dispose()
    {
        foreach (var buffer in new[] { _plain, _multisampled })
        {
            buffer?.Surface.Dispose();
            buffer?.Picture.Dispose();
        }
    }

    private (GpuTexture, Surface) WithSurface(GpuTexture picture) => (picture, new Surface(gl, picture));
}
