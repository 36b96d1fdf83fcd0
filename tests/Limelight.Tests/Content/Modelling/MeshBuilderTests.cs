/*
 * Draws small shapes with the mesh builder and checks the vertices, indices, slots and bone
 * weights that come out. Solids are judged by the volume they enclose, which shows both gaps and
 * faces turned inwards. The other tests use flat sheets and panels, whose triangles can be counted
 * by hand.
 */
using Limelight.Content.Modelling;

namespace Limelight.Tests.Content.Modelling;

public sealed class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, a 2 by 1 bar with a unit square on top, so an extrusion of depth 2 holds 6.
    /// </summary>
    private static readonly Vector2[] Ell = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0)];

    /// <summary>
    /// Volumes follow from geometry. The rounded box is a unit core, six slabs of 1 × 1 × 0.5 (3),
    /// twelve quarter cylinders that make three whole ones (0.75π) and eight corners that make one
    /// ball of radius 0.5 (π/6).
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["ball"] = (mesh => mesh.Ball(1, 24), 4 / 3f * MathF.PI),
        ["box"] = (mesh => mesh.Box(1, 2, 3), 6),
        ["rounded box"] = (mesh => mesh.Box(2, 2, 2, rounding: 0.5f), 1 + 3 + 0.75f * MathF.PI + MathF.PI / 6),
        ["cylinder"] = (mesh => mesh.Cylinder(1, 2, 24), 2 * MathF.PI),
        ["cone drawn upwards"] = (mesh => mesh.Lathe(24, (0, 0), (1, 0), (1, 0), (0, 3)), MathF.PI),
        ["torus"] = (mesh => mesh.Torus(2, 0.5f, 24, 16), MathF.PI * MathF.PI),
        ["concave extrusion"] = (mesh => mesh.Extrude(Ell, 2), 6),
        ["spindle"] = (mesh => mesh.Tube(24, 24, t => new(0, 0, 4 * t), Shaping.Arch), 2 * MathF.PI),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_solid_is_closed_and_faces_outwards_even_when_mirrored(string name)
    {
        var (draw, volume) = Solids[name];
        var mesh = MeshBuilder.Model(name, pen => Array.ForEach(pen.BothSides(), side => draw(side.At(5, 1, 0).Turned(30, 20))))
            .At(Detail.Close);

        var triangles = mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3).ToList();
        // Sums signed tetrahedra from the origin to each triangle. Where the solid stands cancels
        // out only if it is closed, so the shift to (5, 1, 0) makes a hole show up in the total.
        var enclosed = triangles.Sum(t => Vector3.Dot(t[0].Position, Vector3.Cross(t[1].Position, t[2].Position)) / 6);
        // Half, because each solid is drawn on both sides. Flat facets cut inside a curve, hence
        // the wider margin below: a circle of 24 sides has about 98.9% of the true area.
        Assert.InRange(enclosed / 2, volume * 0.97f, volume * 1.01f);
        Assert.All(triangles, t =>
        {
            var facing = Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
            Assert.All(t, corner => Assert.True(Vector3.Dot(corner.Normal, facing) > 0));
        });
    }

    [Fact]
    public void What_is_unseen_leaves_out_only_triangles_that_are_covered_at_every_corner_and_keeps_every_vertex()
    {
        static Mesh Square(Func<MeshBuilder, MeshBuilder> pen) => MeshBuilder.Model("Square", mesh =>
            pen(mesh).Sheet(Segments.Exactly(4), Segments.Exactly(4), (u, v) => new(u, v, 0))).At(Detail.Normal);
        var whole = Square(pen => pen);
        var cut = Square(pen => pen.Unseen(spot => spot.Position.Y > 0.3f));

        var uncovered = whole.Indices.Chunk(3).Where(corners => corners.Any(corner => whole.Vertices[corner].Position.Y <= 0.3f));
        Assert.Equal(whole.Vertices, cut.Vertices);
        Assert.Equal(uncovered.SelectMany(corners => corners), cut.Indices);
        // The sheet has 32 triangles in rows of 8, with edges at 0, 0.25, 0.5, 0.75 and 1. Only
        // the two rows from 0.5 up lie wholly above 0.3, so 16 remain.
        Assert.Equal(16, cut.TriangleCount);
    }

    [Fact]
    public void Shapes_are_grouped_by_slot_in_whatever_order_they_were_drawn()
    {
        var mesh = MeshBuilder.Model("Panels", pen =>
        {
            pen.InSlot(2).Panel(1, 1);
            pen.Panel(1, 1);
            pen.InSlot(2).Panel(1, 1);
        }).At(Detail.Normal);

        var slotsOfCorners = mesh.Slots.Select(range => string.Concat(mesh.Indices[range].Select(i => mesh.Vertices[i].Slot)));
        // A panel has two triangles, so six corners. Slot 1 was never drawn but keeps an empty
        // range, so that a range's index is still its slot number.
        Assert.Equal(["000000", "", "222222222222"], slotsOfCorners);
    }

    [Fact]
    public void A_vertex_keeps_its_four_heaviest_bones_by_their_places_in_the_model()
    {
        static Skin On(int bone) => new([bone], _ => new(bone));
        // Each step scales the earlier weights down by what it takes. The result is 0.5 for bone
        // 10, 0.288 for 40, 0.1 for 20, 0.08 for 30 and 0.032 for 50, which is the fifth and drops
        // out.
        var skin = On(50).Towards(On(40), _ => 0.9f).Towards(On(30), _ => 0.2f)
            .Towards(On(20), _ => 0.2f).Towards(On(10), _ => 0.5f);
        void Draw(MeshBuilder pen) => pen.Skinned(skin).Panel(1, 1);

        var bones = MeshBuilder.BonesOf(Draw);
        var vertex = MeshBuilder.Model("Bound", bones, Draw).At(Detail.Normal).Vertices[0];

        Assert.Equal([10, 40, 20, 30], BitConverter.GetBytes(vertex.Bones).Select(place => bones[place]));
        // The weights are bytes that must still add up to 255 after the fifth bone is dropped.
        Assert.Equal(255, BitConverter.GetBytes(vertex.Weights).Sum(weight => weight));
    }
}
