using SkiaSharp;

namespace Limelight.Desktop.Rendering;

/// <summary>Somewhere to draw: the window, or a picture off the screen, which is stored top row first as textures are.</summary>
public sealed unsafe class Surface : IDisposable
{
    private readonly GL _gl;
    private readonly uint _frame;
    private readonly List<uint> _buffers = [];

    /// <summary>A picture off the screen, with a depth buffer.</summary>
    public Surface(GL gl, int width, int height)
        : this(gl, width, height, gl.GenFramebuffer())
    {
        Bind();
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8, samples: 0);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, samples: 0);
    }

    internal Surface(GL gl, GpuTexture texture)
        : this(gl, texture.Width, texture.Height, gl.GenFramebuffer())
    {
        Bind();
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, texture.Kind, texture.Handle, 0);
        Attach(GLEnum.DepthAttachment, GLEnum.DepthComponent24, texture.Samples);
    }

    private Surface(GL gl, int width, int height, uint frame) => (_gl, Width, Height, _frame) = (gl, width, height, frame);

    public int Width { get; }
    public int Height { get; }

    internal bool IsUpsideDown => _frame != 0;

    /// <summary>From the engine's clip space, whose depth starts at 0, to that of OpenGL for this surface.</summary>
    internal Matrix4x4 ClipCorrection =>
        Matrix4x4.CreateScale(1, IsUpsideDown ? -1 : 1, 2) * Matrix4x4.CreateTranslation(0, 0, -1);

    public static Surface OfWindow(GL gl, int width, int height) => new(gl, width, height, frame: 0u);

    /// <summary>What has been drawn on a surface off the screen.</summary>
    public SKBitmap Read()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Bind();
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)bitmap.GetPixels());
        return bitmap;
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_frame);
        _buffers.ForEach(_gl.DeleteRenderbuffer);
    }

    internal void ReadInto(PatchedTexture copy)
    {
        var pixels = Read();
        copy.Patches.Clear();
        copy.Patches.Enqueue((0, 0, new(copy.Name, Width, Height, canvas => canvas.DrawBitmap(pixels, 0, 0, SKSamplingOptions.Default))));
    }

    internal void Bind()
    {
        _gl.BindFramebuffer(GLEnum.Framebuffer, _frame);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    internal void Clear(Color color)
    {
        Bind();
        _gl.DepthMask(true);
        _gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        _gl.Clear((uint)(GLEnum.ColorBufferBit | GLEnum.DepthBufferBit));
    }

    /// <summary>Averages the pixels into a surface of half the size.</summary>
    internal void ShrinkInto(Surface other)
    {
        _gl.BindFramebuffer(GLEnum.ReadFramebuffer, _frame);
        _gl.BindFramebuffer(GLEnum.DrawFramebuffer, other._frame);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, other.Width, other.Height, (uint)GLEnum.ColorBufferBit, GLEnum.Linear);
    }

    private void Attach(GLEnum attachment, GLEnum format, int samples)
    {
        _buffers.Add(_gl.GenRenderbuffer());
        _gl.BindRenderbuffer(GLEnum.Renderbuffer, _buffers[^1]);
        _gl.RenderbufferStorageMultisample(GLEnum.Renderbuffer, (uint)samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, _buffers[^1]);
    }
}
