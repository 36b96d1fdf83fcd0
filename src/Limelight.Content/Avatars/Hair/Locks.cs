using Limelight.Content.Modelling;
using Limelight.Content.Pictures.Painting;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The lock that all hair is made of, and the sheen that is painted over it.</summary>
internal static class Locks
{
    private const float SheenTop = 1.72f, SheenSpan = 0.64f;

    private static readonly Segments AroundLock = new(3, 4, 8);

    /// <summary>Across, it goes once round a lock, with the outer face in the middle; downwards it goes by height.</summary>
    public static Texture Sheen { get; } = new PaintedTexture("Hair sheen", 128, 512, canvas =>
    {
        canvas.Fill(Outlines.Box(-20, 60, 168, 20), Color.White.WithAlpha(0.16f), blur: 6);
        canvas.Fill(Outlines.Path("M44 69L50 60L55 66L64 55L71 66L77 61L84 70L77 78L72 73L63 86L56 74L50 79Z"), Color.Hex(0xfff8f4, 0.42f), blur: 1);
        canvas.Fill(Outlines.Oval(62, 260, 7, 60), Color.White.WithAlpha(0.2f), blur: 4);
        foreach (var strand in (string[])["M49 100Q46 220 50 400Q48.500 220 49 100Z", "M76 92Q82 280 77 500Q78.500 280 76 92Z"])
            canvas.Stroke(Outlines.Path(strand), Color.Hex(0x401030, 0.13f), 1.5f);
    })
    { HasMipmaps = true };

    /// <summary>The pen that a style starts from.</summary>
    public static MeshBuilder Salon(this MeshBuilder mesh) => mesh.Dyed().OnBone(Bone.Head);

    /// <summary>Fades the hair's colour towards a tint between two heights.</summary>
    public static MeshBuilder Dipped(this MeshBuilder hair, Color tint, float from, float to) =>
        hair.Colored(spot => Color.Lerp(Color.White, tint, Ramp(from, to, spot.Position.Y)));

    /// <summary>A flat lock that lies on the head. Its light is mostly that of the whole head, so the locks read as one mass.</summary>
    /// <param name="taper">Where along it the lock begins to narrow to its tip.</param>
    public static void Lock(this MeshBuilder hair, Func<float, Vector3> path, float halfWidth, int rows, float taper = 0.55f, float shade = 0)
    {
        float Width(float t) => halfWidth * Mix(0.3f, 1, Ramp(0, 0.3f, t)) * (1 - MathF.Pow(Scalar.Progress(taper, 1, t), 2.2f));

        hair.WithSheen().Shaded(spot => shade + 0.4f * Ramp(0.1f, 0.4f, MathF.Abs(spot.U - 0.5f)))
            .Outlined(spot => Mix(0.35f, 1, Ramp(0.1f, 0.5f, spot.V)))
            .WithNormals(spot => spot.Normal * 0.8f + Outwards(spot.Position) * Ramp(0.5f, 0.2f, MathF.Abs(spot.U - 0.5f)) * 0.9f)
            .Tube(AroundLock, rows, path, Width, thickness: 0.008f / halfWidth, flatSide: t => Outwards(path(t)));
    }

    /// <summary>A round lock that stands or hangs free.</summary>
    public static void Strand(this MeshBuilder hair, Func<float, Vector3> path, Func<float, float> radius, int rows, float shade = 0) =>
        hair.WithSheen().Shaded(spot => shade + 0.4f * Ramp(0.2f, 0, spot.V)).Tube(new Segments(3, 5, 10), rows, path, radius);

    /// <summary>The ground that the locks lie on, darker as the roots are.</summary>
    public static MeshBuilder Roots(this MeshBuilder hair)
    {
        hair.Shaded(0.55f).HairCap(lift: 0.009f);
        return hair;
    }

    private static MeshBuilder WithSheen(this MeshBuilder hair) => hair.Mapped(spot => new(spot.U, (SheenTop - spot.Position.Y) / SheenSpan));

    private static Vector3 Outwards(Vector3 point)
    {
        var fromCentre = point - HeadShape.Centre;
        return (fromCentre with { Y = MathF.Max(fromCentre.Y, -0.01f) }).Normalised();
    }
}
