using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Trims;

/// <summary>Tied ribbons. Like every trim they lie in the pen's x-y plane, look along +z and take the pen's colour.</summary>
public static class Bows
{
    private const float LargeFrom = 0.07f;

    /// <param name="size">From the knot to the end of a loop.</param>
    /// <param name="tails">How far the ends hang, in sizes.</param>
    public static MeshBuilder Bow(this MeshBuilder mesh, float size, float tails = 1)
    {
        if (mesh.IsTooFarFor(size / 2))
            return mesh;
        var bow = mesh.Scaled(size).At(0, 0, 0.14f).Outlined(Jewels.OutlineFor(size));
        Segments around = size < LargeFrom ? new(4, 4, 8) : new(4, 8, 12);
        Segments along = size < LargeFrom ? new(3, 3, 8) : new(3, 6, 10);
        foreach (var side in bow.BothSides())
        {
            side.Turned(roll: 10).Shaded(spot => 0.8f * Ramp(0.5f, 0.1f, spot.Position.X)).Sheet(around, along, Loop);
            if (tails > 0)
                side.Shaded(spot => 0.7f * (1 - spot.V)).Sheet(Segments.Exactly(4), new(1, 2, 4), (u, v) => Tail(u, v, tails));
        }

        bow.At(0, 0, 0.06f).Ball(new Vector3(0.18f, 0.21f, 0.18f), 4);
        return mesh;
    }

    // A pinched pillow with a dimple in its far end.
    private static Vector3 Loop(float turns, float along)
    {
        var (reach, girth) = (Sin(along / 4), MathF.Sqrt(Arch(along * along * 0.96f + 0.04f)));
        return new(
            reach * (0.94f + 0.12f * MathF.Abs(Cos(turns)) * girth),
            Cos(turns) * 0.48f * girth * Mix(0.3f, 1, reach),
            Sin(turns) * 0.2f * girth);
    }

    private static Vector3 Tail(float turns, float along, float length)
    {
        var fork = 0.22f * along * MathF.Abs(Sin(turns));
        var middle = 0.42f * MathF.Sqrt(length) * along * (1.3f - 0.3f * along);
        return new(middle + Cos(turns) * Mix(0.07f, 0.22f, along), fork - along * length, Sin(turns) * 0.04f + 0.1f * along);
    }
}
