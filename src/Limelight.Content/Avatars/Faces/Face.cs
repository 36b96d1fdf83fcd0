namespace Limelight.Content.Avatars.Faces;

/// <summary>A design painted twice for the face patch: with its eyes open, and in the middle of a blink.</summary>
public sealed class Face(string name, FaceDesign design)
{
    private const int TextureSide = 512;

    public Material Awake { get; } = Painted(name, design);

    /// <summary>As a renderer takes it, so that a blink allocates nothing.</summary>
    public IReadOnlyList<Material> Blinking { get; } = [Painted($"{name} blinking", design with { Blinks = true })];

    private static Material Painted(string name, FaceDesign design) => Material.Toon with
    {
        Blending = Blending.Alpha,
        BaseMap = new PaintedTexture(name, TextureSide, TextureSide, canvas =>
        {
            canvas.Translate(TextureSide / 2f, TextureSide / 2f);
            canvas.Scale(TextureSide / FacePainter.Size);
            new FacePainter(canvas, design).Paint();
        })
        { HasMipmaps = true, IsPassing = true },
    };
}
