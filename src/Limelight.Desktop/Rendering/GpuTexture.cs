/*
 * Owns one OpenGL texture, either a copy of an engine texture or a blank multisampled one, until
 * Dispose deletes it. Kind follows from Samples and selects the target for each call. Uploads and
 * mipmap updates bind the texture first, and leave it bound for whatever comes next.
 */
using SkiaSharp;

namespace Limelight.Desktop.Rendering;

/// <summary>A texture on the graphics card, its top row first.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly GL _gl;
    private readonly bool _hasMipmaps;

    public GpuTexture(GL gl, Texture texture)
    {
        (_gl, Handle, _hasMipmaps) = (gl, gl.GenTexture(), texture.HasMipmaps);
        (Width, Height) = (texture.Width, texture.Height);
        Bind();
        // Only a painted texture brings pixels. For others the pointer is null, which reserves
        // storage with undefined contents until something is drawn or patched in. The bitmap can
        // be disposed at the end of the constructor, because TexImage2D has read it by then.
        using var painted = (texture as PaintedTexture)?.TakePixels();
        var pixels = (void*)(painted?.GetPixels() ?? 0);
        gl.TexImage2D(Kind, 0, (int)GLEnum.Rgba8, (uint)Width, (uint)Height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, pixels);

        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        gl.TexParameter(Kind, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Kind, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(Kind, GLEnum.TextureMinFilter, (int)(_hasMipmaps ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
        UpdateMipmaps();
    }

    /// <summary>A blank texture with several samples for each pixel.</summary>
    public GpuTexture(GL gl, int width, int height, int samples)
    {
        (_gl, Handle, Width, Height, Samples) = (gl, gl.GenTexture(), width, height, samples);
        // Samples must be set before this, as Bind picks its target from it.
        Bind();
        gl.TexImage2DMultisample(Kind, (uint)samples, GLEnum.Rgba8, (uint)width, (uint)height, fixedsamplelocations: true);
    }

    public uint Handle { get; }
    public int Width { get; }
    public int Height { get; }
    public int Samples { get; }
    public GLEnum Kind => Samples == 0 ? GLEnum.Texture2D : GLEnum.Texture2DMultisample;

    public void Bind() => _gl.BindTexture(Kind, Handle);

    public void Patch(int left, int top, SKBitmap patch)
    {
        Bind();
        _gl.TexSubImage2D(
            Kind, 0, left, top, (uint)patch.Width, (uint)patch.Height, GLEnum.Rgba, GLEnum.UnsignedByte, (void*)patch.GetPixels());
    }

    public void UpdateMipmaps()
    {
        if (!_hasMipmaps)
            return;

        Bind();
        _gl.GenerateMipmap(Kind);
    }

    public void Dispose() => _gl.DeleteTexture(Handle);
}
