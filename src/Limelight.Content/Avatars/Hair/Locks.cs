using Limelight.Content.Modelling;
using Limelight.Content.Pictures.Painting;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The lock that all hair is made of, and the sheen that is painted over it.</summary>
internal static class Locks
{
    private const float SheenTop = 1.72f, SheenSpan = 0.64f;

    private static readonly Color Glint = Color.Hex(0xffe4e0);
    private static readonly Segments AroundLock = new(3, 4, 8);

    /// <summary>Across, it goes once round a lock, with the outer face in the middle; downwards it goes by height.</summary>
    public static Texture Sheen { get; } = new PaintedTexture("Hair sheen", 128, 512, canvas =>
    {
        canvas.Fill(Outlines.Box(-20, 56, 168, 26), Glint.WithAlpha(0.13f), blur: 8);
        canvas.Fill(Outlines.Oval(62, 68, 7, 11), Glint.WithAlpha(0.4f), blur: 1);
        canvas.Fill(Outlines.Oval(75, 69, 3, 6), Glint.WithAlpha(0.3f), blur: 0.8f);
        canvas.Fill(Outlines.Oval(50, 70, 2, 5), Glint.WithAlpha(0.26f), blur: 0.8f);
        canvas.Fill(Outlines.Oval(62, 260, 7, 60), Glint.WithAlpha(0.2f), blur: 4);
        foreach (var strand in (string[])["M50 92Q44 220 52 420Q50 220 50 92Z", "M74 84Q84 260 76 510Q77 260 74 84Z"])
            canvas.Halo(Outlines.Path(strand), Color.Hex(0x58183c, 0.1f), margin: 0.8f);
    })
    { HasMipmaps = true };

    /// <summary>The pen that a style starts from.</summary>
    public static MeshBuilder Salon(this MeshBuilder mesh) => mesh.Dyed().OnBone(Bone.Head);

    /// <summary>Fades the hair's colour towards a tint between two heights.</summary>
    public static MeshBuilder Dipped(this MeshBuilder hair, Color tint, float from, float to) =>
        hair.Colored(spot => Color.Lerp(Color.White, tint, Ramp(from, to, spot.Position.Y)));

    /// <summary>
    /// A flat lock that lies on the head. Its light is mostly that of the whole head, so the locks read as one mass.
    /// </summary>
    /// <param name="taper">Where along it the lock begins to narrow to its tip.</param>
    public static void Lock(
        this MeshBuilder hair, Func<float, Vector3> path, float halfWidth, Segments rows, float taper = 0.55f, float shade = 0)
    {
        // Rows crowd towards the end of a blunt lock, where all of its narrowing happens.
        float Along(float v) => v * (1 + Ramp(0.6f, 0.9f, taper) * 0.8f * v * (1 - v));
        float Width(float t) => halfWidth * Mix(0.4f, 1, Ramp(0, 0.3f, t)) * (1 - MathF.Pow(Scalar.Progress(taper, 1, t), 2.2f));

        hair.WithSheen().Shaded(
            spot => shade + 0.55f * Ramp(0.08f, 0.4f, MathF.Abs(spot.U - 0.5f)) + 0.3f * Bump(1.47f, 0.14f, spot.Position.Y))
            .Outlined(spot => Mix(0.4f, 1, Ramp(0.1f, 0.4f, spot.V)))
            .WithNormals(spot => spot.Normal + Outwards(spot.Position) * Ramp(0.4f, 0.1f, MathF.Abs(spot.U - 0.5f)) * 0.8f)
            .Tube(AroundLock, rows, v => path(Along(v)), v => Width(Along(v)), 0.009f / halfWidth, v => Outwards(path(Along(v))));
    }

    /// <summary>A round lock that stands or hangs free.</summary>
    public static void Strand(
        this MeshBuilder hair, Func<float, Vector3> path, Func<float, float> radius, int rows, float shade = 0) =>
        hair.WithSheen().Shaded(spot => shade + 0.5f * Ramp(0.25f, 0, spot.V))
            .Tube(new Segments(3, 5, 8), new Segments(rows * 2 / 3, rows, rows * 5 / 2), path, radius);

    /// <summary>The ground that the locks lie on, darker as the roots are.</summary>
    public static MeshBuilder Roots(this MeshBuilder hair)
    {
        hair.Shaded(0.55f).HairCap(lift: 0.009f);
        return hair;
    }

    public static MeshBuilder WithSheen(this MeshBuilder hair, Func<float, float>? acrossLock = null) =>
        hair.Mapped(spot => new(acrossLock?.Invoke(spot.U) ?? spot.U, (SheenTop - spot.Position.Y) / SheenSpan));

    private static Vector3 Outwards(Vector3 point)
    {
        var fromCentre = point - HeadShape.Centre;
        return (fromCentre with { Y = MathF.Max(fromCentre.Y, -0.01f) }).Normalised();
    }
}
