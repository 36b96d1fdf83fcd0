using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Trims;

/// <summary>Small hard things, each sized by its radius. The smallest are left out from afar.</summary>
public static class Jewels
{
    private const float SmallestFromAfar = 0.013f;

    private static readonly Vector2[] StarOutline = Contours.Star();

    public static MeshBuilder Gold(this MeshBuilder mesh) => mesh.Trim(Yarns.Gold).Glossy();

    public static MeshBuilder Silver(this MeshBuilder mesh) => mesh.Trim(Yarns.Silver).Glossy();

    public static bool IsTooFarFor(this MeshBuilder mesh, float size) => mesh.Detail == Detail.Far && size < SmallestFromAfar;

    /// <summary>A full outline would swallow a small shape.</summary>
    public static float OutlineFor(float size) => 0.8f * Ramp(0.012f, 0.04f, size);

    /// <summary>A dome: a button, or a pearl that is sewn on.</summary>
    public static MeshBuilder Button(this MeshBuilder mesh, float size) =>
        mesh.Mound(size, new(4, 6, 10), new(1, 1, 3), (u, v) => new(Sin(u) * Sin(v / 4), Cos(u) * Sin(v / 4), 0.7f * Cos(v / 4)));

    /// <param name="height">In sizes: 1 is a pyramid, 3 a spike.</param>
    public static MeshBuilder Stud(this MeshBuilder mesh, float size, float height = 1) =>
        mesh.Mound(size, Segments.Exactly(4), 1, (u, v) => new(Sin(u) * v, Cos(u) * v, height * (1 - v)), height > 2 ? 0.5f : 0);

    /// <summary>A cut stone, taller than wide, in a golden setting.</summary>
    public static MeshBuilder Gem(this MeshBuilder mesh, float size)
    {
        mesh.Gold().Scaled(0.85f, 1, 0.4f).Button(size * 1.35f);
        mesh.Glossy().Shaded(spot => spot.V * (0.6f - 0.6f * Cos(spot.U + 0.1f))).At(0, 0, size * 0.25f).Mound(
            size,
            Segments.Exactly(6),
            Segments.Exactly(2),
            (u, v) => new(Sin(u) * v * 0.85f, Cos(u) * v, v < 1 ? 0.55f : 0));
        return mesh;
    }

    public static MeshBuilder Heart(this MeshBuilder mesh, float size) => mesh.Charm(Contours.Heart, size);

    public static MeshBuilder Star(this MeshBuilder mesh, float size) => mesh.Charm(StarOutline, size);

    /// <summary>Any outline of <see cref="Contours"/>, padded.</summary>
    public static MeshBuilder Charm(this MeshBuilder mesh, IReadOnlyList<Vector2> outline, float size)
    {
        if (!mesh.IsTooFarFor(size))
            mesh.Scaled(size).At(0, 0, 0.15f).Outlined(OutlineFor(size)).Cushion(outline, 0.6f);
        return mesh;
    }

    /// <summary>An open square frame.</summary>
    public static MeshBuilder Buckle(this MeshBuilder mesh, float size) =>
        mesh.Mound(size, Segments.Exactly(4), Segments.Exactly(2), (u, v) =>
            new Vector3(Sin(u + 0.125f) * 1.15f, Cos(u + 0.125f), 0) * Mix(0.8f, 1.4f, v)
            + Vector3.UnitZ * (0.1f + 0.25f * Arch(v)));

    /// <summary>A string of links or beads along a path.</summary>
    public static MeshBuilder Chain(this MeshBuilder mesh, Func<float, Vector3> path, Skin skin, int links = 12)
    {
        if (mesh.Detail != Detail.Far)
            mesh.Skinned(skin).Outlined(0)
                .Tube(new(3, 3, 5), Segments.Exactly(links * 2), path, t => 0.0042f - 0.002f * Cos(t * links));
        return mesh;
    }

    private static MeshBuilder Mound(
        this MeshBuilder mesh, float size, Segments around, Segments along, Func<float, float, Vector3> shape, float outline = 0)
    {
        if (!mesh.IsTooFarFor(size))
            mesh.Scaled(size).Outlined(outline).Facing(Vector3.UnitZ).Sheet(around, along, shape);
        return mesh;
    }
}
