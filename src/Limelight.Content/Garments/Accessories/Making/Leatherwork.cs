using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories.Making;

/// <summary>The parts that bags, frames and straps are made of. They lie in the pen's x-y plane and look along +z.</summary>
internal static class Leatherwork
{
    // Turned out from her hip, so that the face of a bag that is put down shows from the front.
    private static readonly Quaternion SetDownFacing = Rotations.Euler(0, -75, 0);
    private const float SetDownForward = -0.03f;

    private static readonly (float Reach, float Depth)[] Stuffing =
        [(0, 1), (0.82f, 0.95f), (1, 0.45f), (1, -0.45f), (0.82f, -0.95f), (0, -1)];

    /// <summary>A stuffed body with a flat front and back.</summary>
    public static MeshBuilder Pouch(this MeshBuilder mesh, Silhouette shape, float depth, int corners = 16)
    {
        mesh.Sheet(corners, Segments.Exactly(Stuffing.Length - 1), (u, v) =>
        {
            var ring = Stuffing[Scalar.Round(v * (Stuffing.Length - 1))];
            return (shape(u) * ring.Reach).WithZ(ring.Depth * depth / 2);
        });
        return mesh;
    }

    /// <summary>A padded piece that is laid on a surface: a flap, a pocket, a lens.</summary>
    public static MeshBuilder Pad(this MeshBuilder mesh, Silhouette shape, float height, int corners = 16)
    {
        mesh.Facing(Vector3.UnitZ).Thinned(_ => 0.6f).Sheet(corners, new(1, 2, 4), (u, v) =>
            (shape(u) * MathF.Sqrt(Sin(v / 4))).WithZ(v < 1 ? height * MathF.Sqrt(Cos(v / 4)) : 0));
        return mesh;
    }

    /// <summary>A cord all round an outline.</summary>
    public static MeshBuilder Rim(this MeshBuilder mesh, Silhouette shape, float radius, int corners = 16)
    {
        mesh.Outlined(Jewels.OutlineFor(radius * 4)).Sheet(corners, new(3, 3, 6), (u, v) =>
        {
            var along = (shape(u + 0.01f) - shape(u - 0.01f)).Normalised();
            return (shape(u) + new Vector2(-along.Y, along.X) * Sin(v) * radius).WithZ(Cos(v) * radius);
        });
        return mesh;
    }

    public static MeshBuilder Cord(this MeshBuilder mesh, Func<float, Vector3> path, float radius, int steps = 8)
    {
        mesh.Outlined(Jewels.OutlineFor(radius * 4)).Tube(new(3, 3, 6), steps, path, _ => radius);
        return mesh;
    }

    /// <summary>An arch whose top is at the pen.</summary>
    public static MeshBuilder Handle(this MeshBuilder mesh, float width, float drop, float radius) =>
        mesh.Cord(t => new(Cos(t / 2) * width / 2, (Sin(t / 2) - 1) * drop, 0), radius);

    /// <summary>Pens spread along a stretch of an outline.</summary>
    public static IEnumerable<MeshBuilder> Round(this MeshBuilder mesh, Silhouette shape, int count, float from, float to) =>
        Spread(count, from, to).Select(turns => mesh.At(shape(turns).WithZ()));

    /// <summary>Pens spread from side to side.</summary>
    public static IEnumerable<MeshBuilder> Across(this MeshBuilder mesh, int count, float width) =>
        Spread(count, -width / 2, width / 2).Select(x => mesh.At(x, 0, 0));

    /// <summary>Lays the item's pattern flat on the front, once in every so many metres.</summary>
    public static MeshBuilder Printed(this MeshBuilder mesh, float tile) =>
        mesh.Mapped(spot => new Vector2(spot.Position.X, -spot.Position.Y) / tile);

    /// <summary>A flat strap through points that lie on or near the torso.</summary>
    public static MeshBuilder Strap(this MeshBuilder mesh, float width, params Vector3[] route)
    {
        var path = new Spline([.. route.Select(point => (point, 0f))]);
        Vector3 Outwards(float t) =>
            (path.Point(t) - Vector3.UnitY * MathF.Min(path.Point(t).Y, Figure.Armpit)) * new Vector3(0.4f, 1, 1);

        var steps = (route.Length - 1) * 3 / 2;
        mesh.OnTorso().Outlined(0.4f)
            .Tube(Segments.Exactly(3), steps, path.Point, _ => width * 0.58f, thickness: 0.005f / width, Outwards);
        return mesh;
    }

    /// <summary>
    /// Where a bag that she puts down when she sits stands on the seat at her left, <paramref name="aside"/> out from her
    /// middle. It is drawn with its handle at the origin and reaches <paramref name="reach"/> below it. Her hips carry it,
    /// and so it is placed where they would carry it from if she stood.
    /// </summary>
    public static Matrix4x4 OnSeat(float reach, float aside) =>
        Matrix4x4.CreateFromQuaternion(SetDownFacing)
        * Matrix4x4.CreateTranslation(-aside, Manners.SeatHeight + Manners.SittingDrop + reach, SetDownForward);

    /// <summary>A point on the torso, over whatever she wears.</summary>
    public static Vector3 OverClothes(float turns, float height) => Figure.Torso.At(turns, height, Layer.Accessory + 0.004f);
}
