/*
 * Gives MeshBuilder the small ornaments that the accessories share. Bead, Tassel, Plume and their
 * like derive pens of their own to draw with and return the one they were given, so calls can be
 * chained without a scale or colour leaking into the next. Pearly differs: it returns a changed
 * pen for others to draw with. Bolt and Moon go through Cutout, which picks a flat face or a plate
 * by the level of detail.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories.Making;

/// <summary>Small ornaments, each sized by its radius. They look along +z and take the pen's colour.</summary>
internal static class Findings
{
    /// <summary>
    /// Pearly starts to blend towards this at V = 0.2 and reaches it at 0.9.
    /// </summary>
    private static readonly Color Nacre = Color.Hex(0xdcb4d4);

    /// <summary>Rosy underneath, so that pearls in a row do not run together.</summary>
    public static MeshBuilder Pearly(this MeshBuilder mesh) =>
        mesh.Trim(Yarns.Snow).Glossy().Colored(spot => Color.Lerp(Yarns.Snow, Nacre, Ramp(0.2f, 0.9f, spot.V)));

    /// <summary>
    /// Leaves out the ball when it is too far off for its size, but returns the pen either way, so
    /// that a chain goes on.
    /// </summary>
    public static MeshBuilder Bead(this MeshBuilder mesh, float size)
    {
        if (!mesh.IsTooFarFor(size))
            mesh.Outlined(Jewels.OutlineFor(size * 1.5f)).Sheet(new(4, 5, 10), new(2, 3, 6), (u, v) => OnSphere(u, v) * size);
        return mesh;
    }

    public static MeshBuilder Pompom(this MeshBuilder mesh, float size)
    {
        // The bumps change the radius by up to 7%. Arch(v) fades them out at the poles, where the
        // columns must meet in one point, and the whole number of waves in u closes the seam.
        mesh.WithNormals(spot => spot.Position)
            .Sheet(new(5, 10, 20), new(3, 4, 8), (u, v) => OnSphere(u, v) * size * (1 + 0.07f * Cos(u * 5 + v * 2) * Arch(v)));
        return mesh;
    }

    /// <summary>Hangs from the pen.</summary>
    public static MeshBuilder Tassel(this MeshBuilder mesh, float length)
    {
        mesh.Gold().Bead(length * 0.13f);
        // Scaling by length lets the profile run from 0 to -1. Its last point, at radius 0, closes
        // the foot.
        mesh.Scaled(length).Outlined(0.4f).Lathe(5, (0, 0), (0.12f, -0.25f), (0.2f, -1), (0, -1));
        return mesh;
    }

    /// <summary>An outline cut from a plate, whose thickness is left out from afar.</summary>
    public static MeshBuilder Cutout(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float depth) =>
        mesh.Detail == Detail.Far ? mesh.At(0, 0, depth / 2).Face(outline) : mesh.Extrude(outline, depth);

    public static MeshBuilder Bolt(this MeshBuilder mesh, float size)
    {
        // The plate's 0.25 is scaled too: a size of 0.05 gives a thickness of 0.0125.
        mesh.Scaled(size).Outlined(Jewels.OutlineFor(size) / 2).Cutout(Patterns.Lightning, 0.25f);
        return mesh;
    }

    public static MeshBuilder Moon(this MeshBuilder mesh, float size)
    {
        mesh.Scaled(size).Outlined(Jewels.OutlineFor(size) / 2).Cutout(Silhouettes.Crescent, 0.25f);
        return mesh;
    }

    /// <summary>A scallop whose ribs fan out from its hinge.</summary>
    public static MeshBuilder Scallop(this MeshBuilder mesh, float size)
    {
        const int Ribs = 7;
        // The hinge moves down by 0.75 so that the shell, which reaches up to 1.65 from it, lies
        // roughly centred on the pen.
        mesh.Scaled(size).At(0, -0.75f, 0).Facing(Vector3.UnitZ).Outlined(Jewels.OutlineFor(size))
            .Shaded(spot => 0.35f + 0.35f * Cos(spot.U * Ribs))
            .Sheet(new(Ribs * 2, Ribs * 2, Ribs * 4), new(2, 3, 6), (u, v) =>
            {
                // rib is 0 in the grooves, at each seventh of u, and 1 midway between; 14 columns
                // are the fewest that meet both. The fan spans 0.34 of a turn.
                var (rib, turns) = (MathF.Abs(Sin(u * Ribs / 2)), Mix(-0.17f, 0.17f, u));
                var reach = Sin(v / 4) * (1.05f + 0.5f * Arch(u) + 0.1f * rib);
                // Both arches bring the depth to 0 along the whole border, so the shell bulges
                // only inside it.
                return new(Sin(turns) * reach, Cos(turns) * reach, Arch(v) * MathF.Sqrt(Arch(u)) * (0.3f + 0.06f * rib));
            });
        return mesh;
    }

    /// <summary>A feather or a petal that grows from the pen along +y.</summary>
    public static MeshBuilder Plume(this MeshBuilder mesh, float length, float width)
    {
        var pen = mesh.Thinned(spot => spot.V).Shaded(spot => 0.6f * Ramp(0.7f, 0, spot.V));
        // Four columns give a cross-section with four corners, a quarter as deep as it is wide.
        pen.Sheet(Segments.Exactly(4), new(2, 4, 10), (u, v) =>
        {
            var girth = Arch(v) * Mix(1.15f, 0.95f, v) * width / 2;
            // The sine pushes the rows towards the tip: v = 0.5 lands at about 0.63 of the length,
            // so the plume is fullest beyond its middle.
            return new(Sin(u) * girth, Mix(v, Sin(v / 4), 0.65f) * length, Cos(u) * girth * 0.25f);
        });
        return mesh;
    }

    /// <summary>Two eyes, two cheeks and a nose.</summary>
    public static MeshBuilder CuteFace(this MeshBuilder mesh, float size)
    {
        // The two pens mirror each other, so one positive x places both eyes. The nose is central
        // and is drawn once, after the loop.
        foreach (var side in mesh.BothSides())
        {
            side.Trim(Yarns.Ink).Glossy().At(size * 0.5f, size * 0.12f, 0).Button(size * 0.15f);
            side.Trim(Yarns.Candy).At(size * 0.8f, -size * 0.22f, 0).Scaled(1, 0.65f, 0.3f).Button(size * 0.2f);
        }

        mesh.Trim(Yarns.Cherry).At(0, -size * 0.14f, 0).Scaled(1, 0.7f, 1).Button(size * 0.13f);
        return mesh;
    }
}
