using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Things that shine.</summary>
public static class Lamps
{
    public static void Globe(this MeshBuilder mesh, float radius, int segments = 6) =>
        mesh.Glowing().Graded(Color.White, Color.Hex(0xffe9a0)).Ball(radius, segments);

    /// <summary>A flat bulb for a frame or a marquee, looking along +z.</summary>
    public static void Bulb(this MeshBuilder mesh, float radius = 0.055f) =>
        mesh.Glowing().Graded(Color.White, Decor.Lamplight).Disc(radius, 7);

    /// <summary>A lamp on a wall behind the pen.</summary>
    public static void Sconce(this MeshBuilder mesh)
    {
        mesh.At(0, 0.1f, 0.02f).Halo(0.5f, Decor.Lamplight);
        mesh.At(0, 0.1f, 0.13f).Globe(0.12f, 8);
        mesh.At(0, 0, 0.13f).Gilded().Lathe(6, (0.1f, 0.02f), (0.035f, -0.08f), (0, -0.3f));
    }

    /// <summary>Tiers of crystal under a ring of lamps, hanging by a rod from a ceiling so far above the pen.</summary>
    public static void Chandelier(this MeshBuilder mesh, float drop)
    {
        var brass = mesh.Gilded();
        brass.Rod(Vector3.Zero, new(0, drop, 0), 0.025f, 4);
        foreach (var (radius, height, drops) in new[] { (0.85f, 0f, 16), (0.56f, -0.22f, 11), (0.28f, -0.44f, 6) })
        {
            brass.At(0, height, 0).Torus(radius, 0.035f, drops, 3);
            foreach (var crystal in mesh.Glowing().Graded(Color.White, Decor.Orchid.Lighter(0.3f)).AllRound(drops))
                crystal.At(0, height, radius).Lathe(3, (0, 0), (0.065f, -0.2f), (0, -0.32f));
        }
        foreach (var arm in brass.AllRound(8))
        {
            arm.Tube(3, 3, t => new(0, 0.9f * (1 - Sin(t / 4)), 0.85f * t), _ => 0.016f);
            arm.At(0, 0.14f, 0.85f).Globe(0.11f);
        }
    }
}
