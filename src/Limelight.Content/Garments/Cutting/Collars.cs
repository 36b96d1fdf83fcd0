using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>What lies round the neck and on the shoulders.</summary>
public static class Collars
{
    public const float OverJacket = 0.028f;

    /// <summary>Two round flaps.</summary>
    public static MeshBuilder RoundCollar(this MeshBuilder mesh, float offset = Layer.Outer) =>
        mesh.Collar(turns => Mix(1.34f, Flap(FromFront(turns)), Ramp(0, 0.04f, FromFront(turns))), offset);

    public static MeshBuilder ShirtCollar(this MeshBuilder mesh, float offset = Layer.Outer) =>
        mesh.Collar(turns => 1.343f - 0.045f * MathF.Max(0, 1 - MathF.Abs(FromFront(turns) - 0.083f) * 12), offset);

    /// <summary>A collar that falls from the neck to an edge, which is a height by angle.</summary>
    public static MeshBuilder Collar(this MeshBuilder mesh, Func<float, float> edge, float offset = Layer.Outer) =>
        mesh.OnTorso().Outlined(0.6f).Shaded(spot => 0.5f * (1 - spot.V)).Sheet(new(12, 24, 48), new(2, 3, 5), (u, v) =>
            Figure.Torso.At(u, Mix(Necklines.Crew(u) + 0.016f, edge(u), v), offset - 0.01f * (1 - MathF.Sqrt(v))));

    /// <summary>Stands up behind the neck and opens like a fan.</summary>
    public static MeshBuilder FanCollar(this MeshBuilder mesh, float height, int points) =>
        mesh.OnTorso().Shaded(spot => 0.6f * (1 - spot.V)).Sheet(Segments.Exactly(points * 2), 2, (u, v) =>
        {
            var (turns, rise) = (Mix(0.17f, 0.83f, u), v * (0.85f - 0.15f * Cos(u * points)));
            return Figure.Torso.At(turns, 1.338f, Layer.Fitted) + Around(turns, rise * rise * height * 0.8f, rise * height);
        });

    /// <summary>The turned-back fronts of a jacket, which meet at a height.</summary>
    public static MeshBuilder Lapels(this MeshBuilder mesh, float bottom, float gap, float offset)
    {
        foreach (var side in mesh.OnTorso().BothSides())
            side.Patch(
                Figure.Torso,
                offset,
                (1.352f, 0.12f, 0.24f),
                (1.315f, 0.07f, 0.13f),
                (1.29f, 0.055f, 0.16f),
                (bottom, gap, gap + 0.01f));
        return mesh;
    }

    /// <summary>A hood that lies on the back.</summary>
    public static MeshBuilder Hood(this MeshBuilder mesh)
    {
        var hood = mesh.OnTorso();
        hood.At(0, 1.352f, -0.012f).Turned(pitch: 14).Torus(0.06f, 0.021f, 10, 4);
        hood.At(0, 0, -0.066f).Scaled(1, 1, 0.42f).Shaded(spot => 0.7f * spot.V)
            .SmoothLathe(8, 4, (0.04f, 1.372f), (0.092f, 1.335f), (0.07f, 1.27f), (0, 1.225f));
        return mesh;
    }

    private static float Flap(float fromFront) => Mix(1.296f, 1.331f, Ramp(0.05f, 0.22f, fromFront));
}
