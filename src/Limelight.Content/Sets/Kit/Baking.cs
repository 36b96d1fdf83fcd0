using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Kit;

/// <summary>Light that is painted into a set's vertices, so that drawing the set costs next to nothing.</summary>
public static class Baking
{
    private static readonly Vector3 Key = Vector3.Normalize(new(0.35f, 0.75f, 0.55f));

    /// <summary>Soft light from above and in front, which fails a little near the floor.</summary>
    public static MeshBuilder Daylit(this MeshBuilder mesh) => mesh.Lit((color, position, normal) =>
    {
        var facing = Vector3.Dot(normal, Key);
        var nearFloor = Ramp(0.5f, 0, position.Y) * (1 - MathF.Max(0, normal.Y));
        return color.Deeper(0.62f * Ramp(0.8f, -0.7f, facing) + 0.22f * nearFloor).Lighter(0.14f * Ramp(0.8f, 1, facing));
    });

    /// <summary>Keeps colours as they are given: for lamps, and for surfaces whose light is painted by hand.</summary>
    public static MeshBuilder Glowing(this MeshBuilder mesh) => mesh.Lit((color, _, _) => color);

    /// <summary>Polished metal, which runs from deep amber to a pale glint.</summary>
    public static MeshBuilder Gilded(this MeshBuilder mesh) => mesh.Colored(Decor.Brass).Lit((color, _, normal) =>
    {
        var facing = Vector3.Dot(normal, Key);
        return color.Deeper(0.8f * Ramp(0.7f, -0.5f, facing)).Lighter(0.5f * Ramp(0.7f, 1, facing));
    });

    /// <summary>Runs from one colour to another along each shape.</summary>
    public static MeshBuilder Graded(this MeshBuilder mesh, Color from, Color to) =>
        mesh.Colored(spot => Color.Lerp(from, to, spot.V));

    /// <summary>Lays the x-y plane on the floor, looking up.</summary>
    public static MeshBuilder Flat(this MeshBuilder mesh) => mesh.Turned(pitch: -90);

    /// <summary>A disc that looks along +z; v runs from its centre to its rim.</summary>
    public static void Disc(this MeshBuilder mesh, float radius, int corners = 10) => mesh.Facing(Vector3.UnitZ)
        .Sheet(new(Math.Max(4, corners * 2 / 3), corners, corners * 2), 1, (u, v) => Around(u, radius * v).Xz().WithZ());

    /// <summary>A disc of light that fades towards its rim, looking along +z.</summary>
    public static void Flare(this MeshBuilder mesh, float radius, Color color, int corners = 10) =>
        mesh.InSlot(SetPiece.Veil).Glowing().Graded(color, color.WithAlpha(0)).Disc(radius, corners);

    /// <summary>A flare too faint to be worth a draw call from afar.</summary>
    public static void Halo(this MeshBuilder mesh, float radius, Color color)
    {
        if (mesh.Detail != Detail.Far)
            mesh.Flare(radius, color);
    }

    /// <summary>The soft shadow of something that stands at the pen.</summary>
    public static void ContactShadow(this MeshBuilder mesh, float radius) =>
        mesh.At(0, 0.014f, 0).Flat().Halo(radius, Decor.Shadow.WithAlpha(0.6f));
}
