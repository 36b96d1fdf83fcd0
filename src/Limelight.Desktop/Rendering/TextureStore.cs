namespace Limelight.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures in step with the engine's.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> _textures =
        new(texture => new GpuTexture(gl, texture), isQuickToUpload: texture => texture is PaintedTexture { IsPassing: true });

    public int Count => _textures.Count;

    public GpuTexture this[Texture texture] => _textures[texture];

    /// <summary>Whether there is something to see in it; one that is rendered is blank until it has been.</summary>
    public bool IsFilled(Texture texture) => texture is not (RenderTexture or ModelPicture) || _textures.Holds(texture);

    /// <summary>Whether binding it holds nothing up. One that would is painted meanwhile.</summary>
    public bool IsAtHand(Texture texture) => texture is not PaintedTexture painted || _textures.Holds(texture) || painted.PaintAhead();

    public void Bind(Texture texture)
    {
        var copy = _textures[texture];
        while (texture is PatchedTexture patched && patched.Patches.TryDequeue(out var patch))
        {
            using var pixels = patch.Picture.TakePixels();
            copy.Patch(patch.Left, patch.Top, pixels);
        }
        copy.Bind();
    }

    public void Tidy() => _textures.Tidy();
}
