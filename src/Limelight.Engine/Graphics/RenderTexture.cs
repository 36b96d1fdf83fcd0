namespace Limelight.Engine.Graphics;

/// <summary>A texture that a camera draws into. It keeps its last picture while the camera is off.</summary>
public sealed class RenderTexture(string name, int width, int height) : Texture(name, width, height)
{
    /// <summary>Of the same size. The pixels are read back into it after every drawing, which stalls the frame.</summary>
    public PatchedTexture? Copy { get; init; }
}
