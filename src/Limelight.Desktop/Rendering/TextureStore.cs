namespace Limelight.Desktop.Rendering;

/// <summary>Keeps the graphics card's textures in step with the engine's.</summary>
internal sealed class TextureStore(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> _textures = new(texture => new GpuTexture(gl, texture));

    public int Count => _textures.Count;

    public GpuTexture this[Texture texture] => _textures[texture];

    /// <summary>Whether there is something to see in it; one that is rendered is blank until it has been.</summary>
    public bool IsFilled(Texture texture) => texture is not (RenderTexture or ModelPicture) || _textures.Holds(texture);

    public void Bind(Texture texture)
    {
        var copy = _textures[texture];
        if (texture is PatchedTexture patched && patched.TakeChanges() is { IsEmpty: false } area)
            copy.Update(patched.Pixels, area);
        copy.Bind();
    }

    public void Tidy() => _textures.Tidy();
}
