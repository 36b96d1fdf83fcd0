/*
 * Collects frames from a small scene and checks what the draw list holds: which meshes are seen,
 * in what order, and how they are grouped into draws. Show puts a one-triangle-per-slot shape in
 * front of a camera at the origin that looks along z, and Collect gathers the frame and returns
 * its last view. Nothing needs a graphics device, because the tests read the lists themselves.
 */
using Limelight.Engine.Rendering;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Rendering;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Alpha blending is what sends a slot to the Blended list instead of Solids.
    /// </summary>
    private static readonly Material Glass = Material.Unlit with { Blending = Blending.Alpha };

    private readonly HeadlessHost _host = new(configure: platform => platform with { PreparesContent = true });
    private readonly Camera _camera;
    private readonly DrawList _frame;

    public DrawListTests() => (_camera, _frame) = (_host.Add(new Camera()), new DrawList(_host.App));

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(0, 5, 0, true)]
    [InlineData(-4, 5, 0, true)] // Its origin is out of the picture, but not its far corner.
    [InlineData(4, 5, 0, false)]
    [InlineData(0, -5, 0, false)]
    [InlineData(0, 200, 0, false)]
    [InlineData(0, 5, 7, false)]
    public void A_camera_draws_what_is_in_its_sight_and_on_its_layers(float x, float z, int layer, bool isDrawn)
    {
        _camera.Layers = LayerMask.All.Except(7);
        Show(new(x, 0, z), Material.Toon).Object.Layer = layer;

        Assert.Equal(isDrawn ? 1 : 0, Collect().Solids.Length);
    }

    [Fact]
    public void Solids_come_from_the_front_and_glass_from_the_back()
    {
        // The depths are out of order on purpose, and each shape has one solid and one glass slot,
        // so both lists get three draws to sort.
        foreach (var depth in (int[])[6, 9, 3])
            Show(new(0, 0, depth), Material.Toon, Glass);

        var view = Collect();

        Assert.Equal([3, 6, 9], view.Solids.ToArray().Select(draw => draw.Depth));
        // Blending lays a surface over what is already there, so the furthest has to come first.
        Assert.Equal([9, 6, 3], view.Blended.ToArray().Select(draw => draw.Depth));
    }

    [Fact]
    public void Slots_that_differ_only_in_colour_share_a_draw()
    {
        var printed = Material.Toon with { BaseMap = new PaintedTexture("print", 1, 1, _ => { }) };
        Show(new(0, 0, 5), Material.Toon, Material.Toon, printed).SetBaseColor(1, Color.Red);

        var view = Collect();

        // The first two slots share a draw and bring their own tints, white and the red set for
        // slot 1. The third has a texture, which a tint cannot express, and needs its own draw.
        Assert.Equal([0..2, 2..3], view.Solids.ToArray().Select(draw => draw.Slots));
        Assert.Equal([Color.White.ToVector(), Color.Red.ToVector()], view.Tints[view.Solids[0].Tints].ToArray());
    }

    [Fact]
    public void A_skinned_mesh_is_seen_where_its_bones_are()
    {
        var bones = Enumerable.Range(0, 4).Select(i => _host.World.Add(new SceneObject("Bone").At(i, 0, 9)).Transform).ToList();
        // The renderer itself stands behind the camera, so the mesh is found only if its bounds
        // follow the bones.
        _host.Add(new SkinnedMeshRenderer
        {
            Model = new Model("Sleeve", () => Triangles(1, bones: 3 | 1 << 8, weights: 200 | 55 << 8)),
            Bones = bones,
            BindPoses = [.. bones.Select(_ => Matrix4x4.CreateTranslation(0, -1, 0))],
        }).Transform.Position = new(0, 0, -50);

        var view = Collect();

        // The vertices name bones 3 and 1 of the four, so only those two poses are kept, in order
        // of index. Bone 1 at (1, 0, 9) with its bind pose of -1 in y gives (1, -1, 9).
        Assert.Equal([new(1, -1, 9), new(3, -1, 9)], view.Poses[view.Solids[0].Poses].ToArray().Select(pose => pose.Translation));
    }

    [Fact]
    public void A_coarser_mesh_stands_in_until_the_close_one_is_built()
    {
        using var mayBuild = new ManualResetEventSlim();
        var model = new Model("Gown", detail =>
        {
            if (detail == Detail.Close)
                mayBuild.Wait(TimeSpan.FromSeconds(30));
            return Triangles(1);
        });
        var gown = _host.Add(new MeshRenderer { Model = model });
        gown.Transform.Position = new(0, 0, 6);
        Assert.Same(Collect().Solids[0].Mesh, model.At(Detail.Normal));

        gown.Transform.Position = new(0, 0, 2);
        // The close mesh is still held back here, so the collect must neither wait for it nor
        // leave the gown out.
        Assert.Same(model.At(Detail.Normal), Collect().Solids[0].Mesh);

        mayBuild.Set();
        Assert.True(SpinWait.SpinUntil(() => model.IsBuiltAt(Detail.Close), TimeSpan.FromSeconds(30)));
        Assert.Same(model.At(Detail.Close), Collect().Solids[0].Mesh);
    }

    [Fact]
    public void A_highlight_needs_both_its_own_switch_and_the_cameras()
    {
        var highlight = _host.Add(new Highlight());
        // The shape lies under the highlight in the tree, which is how the highlight finds it.
        Show(new(0, 0, 5), Material.Toon).Object.Under(highlight.Transform);
        var outliner = _camera.Object.Add(new HighlightRenderer());
        Assert.Equal(1, Collect().Highlighted.Length);

        outliner.Enabled = false;
        Assert.Equal(0, Collect().Highlighted.Length);

        (outliner.Enabled, highlight.Enabled) = (true, false);
        // Without its highlight the shape must still be drawn as an ordinary solid.
        Assert.Equal((0, 1), (Collect().Highlighted.Length, Collect().Solids.Length));
    }

    [Fact]
    public void The_overlay_is_drawn_over_the_game_whatever_their_orders()
    {
        _host.App.Overlay.Roster<IScreenQuads>().Add(new Patch(-5));
        _host.World.Roster<IScreenQuads>().AddRange(new Patch(9), new Patch(2));

        Collect();

        // Each patch writes its sort order as x, so the vertices tell the order of drawing;
        // Distinct reduces a quad's corners to one number. The overlay's -5 comes last although it
        // is the lowest.
        Assert.Equal([2, 9, -5], _frame.ScreenQuads.Vertices.ToArray().Select(vertex => vertex.Position.X).Distinct());
    }

    [Fact]
    public void Collecting_a_frame_allocates_nothing()
    {
        for (var depth = 4; depth < 30; depth++)
            Show(new(0, 0, depth), Material.Toon, Glass).Object.With(new BlobShadow(), new LineRenderer());
        _host.World.Roster<IScreenQuads>().AddRange(new Patch(9), new Patch(2));
        // The first collect may build meshes and grow buffers, so only the second is measured. The
        // count covers this thread alone.
        Collect();

        var before = GC.GetAllocatedBytesForCurrentThread();
        Collect();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Each slot draws the same three corners: two slots give the indices 0, 1, 2, 0, 1, 2 and the
    /// ranges 0..3 and 3..6.
    /// </summary>
    private static Mesh Triangles(int slots, uint bones = 0, uint weights = 0)
    {
        Vector3[] corners = [Vector3.Zero, Vector3.UnitY, Vector3.UnitX];
        return new Mesh(
            Array.ConvertAll(corners, corner => new Vertex { Position = corner, Bones = bones, Weights = weights }),
            [.. Enumerable.Range(0, 3 * slots).Select(index => (uint)index % 3)],
            [.. Enumerable.Range(0, slots).Select(slot => (3 * slot)..(3 * slot + 3))]);
    }

    private MeshRenderer Show(Vector3 place, params Material[] materials)
    {
        // The model gets as many slots as there are materials, so that each material has a
        // triangle to draw.
        var model = new Model("Shape", () => Triangles(materials.Length));
        var renderer = _host.Add(new MeshRenderer { Model = model, Materials = materials });
        renderer.Transform.Position = place;
        return renderer;
    }

    private SceneView Collect()
    {
        _frame.Collect();
        return _frame.Views[^1];
    }

    private sealed record Patch(int SortOrder) : IScreenQuads
    {
        public void Draw(QuadList quads) => quads.AddCentred(null, new(SortOrder, 0, 0), default, default, 0);
    }
}
