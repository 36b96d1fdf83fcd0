using SkiaSharp;

namespace Limelight.Content.Avatars.Faces;

/// <summary>The features and colours of one painted face.</summary>
public sealed record FaceDesign(EyeShape Eyes, Color Iris, Mouth Mouth, Color Lips)
{
    public Color Shadow { get; init; } = Color.Clear;
    public Color Blush { get; init; } = Color.Hex(0xff6f8a, 0.36f);
    public Color Brows { get; init; } = Color.Hex(0x5c3436);
    public Color Liner { get; init; } = Color.Hex(0x35192c);

    /// <summary>The length of the liner's flick, in millimetres.</summary>
    public float Wing { get; init; } = 6;

    public int Lashes { get; init; } = 2;

    /// <summary>From -1, gentle and raised in the middle, to 1, bold and arched.</summary>
    public float Boldness { get; init; }

    public bool Winks { get; init; }

    public bool Blinks { get; init; }

    /// <summary>A shape that takes the place of the round light in each eye.</summary>
    public SKPath? Twinkle { get; init; }

    /// <summary>Freckles, gems and face paint, which go on before the eyes do.</summary>
    public Action<SKCanvas>? Marks { get; init; }
}
