/*
 * Fills a SceneView with what one camera sees in the current frame. Collect begins the view, tests
 * the mesh renderers on the camera's layers against the frustum, and adds those that pass with a
 * mesh, a pose and an outline width suited to their size on screen. Sorting, shadows and quads
 * follow. The bone buffer and the quad list are reused by all calls, so one instance can handle
 * only one view at a time.
 */
namespace Limelight.Engine.Rendering;

/// <summary>Finds what a camera sees.</summary>
internal sealed class ViewCollector(DetailChooser detail)
{
    // How far bones may carry a mesh from where its first bone alone would put it, in metres.
    private const float BoneReach = 0.9f;

    private const float HighlightBias = 1.45f;

    private const float OutlinePerMetre = 0.0036f;
    private const float ThinnestOutline = 1;

    private readonly Matrix4x4[] _bones = new Matrix4x4[Mesh.MostBones];
    private readonly List<(float Depth, int Place, ISceneQuads Source)> _quadSources = [];

    public void Collect(Camera camera, SceneView view)
    {
        // Everything below reads the view's matrices and pixel size, so they are set first.
        view.Begin(camera.View, camera.Projection, camera.PixelSize, camera.Background, camera.Target);
        var frustum = new Frustum(view.View * view.Projection);
        var showsHighlights = camera.Get<HighlightRenderer>() is { IsRunning: true };
        foreach (var renderer in camera.World.Roster<MeshRenderer>())
        {
            if (camera.Layers.Contains(renderer.Object.Layer))
                AddIfSeen(renderer, view, frustum, showsHighlights);
        }
        view.Sort();

        foreach (var shadow in camera.World.Roster<BlobShadow>())
        {
            if (camera.Layers.Contains(shadow.Object.Layer))
                shadow.Draw(view.Shadows);
        }
        AddQuads(camera, view);
    }

    private static Transform AnchorOf(MeshRenderer renderer) =>
        renderer is SkinnedMeshRenderer { Bones.Count: > 0 } skin ? skin.RootBone ?? skin.Bones[0] : renderer.Transform;

    /// <summary>
    /// M22 times half the height gives the pixels that a metre covers from one metre away. With M22
    /// at 1.5, 1080 pixels and an unscaled anchor at 5 metres, that is 1.5 * 540 / 5 = 162. The
    /// straight distance, unlike depth, stays the same when the camera turns on the spot.
    /// </summary>
    private static float PixelsPerMetre(SceneView view, Transform anchor)
    {
        var distance = Vector3.Transform(anchor.Position, view.View).Length();
        var scale = Vector3.TransformNormal(Vector3.UnitY, anchor.LocalToWorld).Length();
        return scale * view.Projection.M22 * view.PixelSize.Y / 2 / MathF.Max(distance, 0.01f);
    }

    private static Highlight? HighlightOver(MeshRenderer renderer) =>
        renderer.Object.GetInParents<Highlight>() is { IsRunning: true, DrawsFront: true } highlight ? highlight : null;

    private void AddIfSeen(MeshRenderer renderer, SceneView view, in Frustum frustum, bool showsHighlights)
    {
        var pixelsPerMetre = PixelsPerMetre(view, AnchorOf(renderer));
        var wanted = DetailChooser.For(pixelsPerMetre * renderer.DetailBias);

        var sample = DetailChooser.Sample(renderer.Model, wanted);
        // One bone is enough for this test, because the slack makes up for the others. The matrix
        // is copied out, since the later call to Pose overwrites the buffer.
        var firstPose = Pose(renderer, sample, mostBones: 1)[0];
        var slack = new Vector3(renderer is SkinnedMeshRenderer && sample.UsedBones.Length > 1 ? BoneReach : 0);
        var reach = new Bounds(sample.Bounds.Min - slack, sample.Bounds.Max + slack);
        if (sample.TriangleCount == 0 || !frustum.MayShow(reach, firstPose))
            return;

        // What is pointed out to the player keeps its detail from further away.
        var highlight = showsHighlights ? HighlightOver(renderer) : null;
        // At 60 pixels per metre the bias gives 87, past the limit of 85, so far becomes normal;
        // 50 gives 72.5 and stays far.
        if (highlight is not null && wanted == Detail.Far)
            wanted = DetailChooser.For(pixelsPerMetre * renderer.DetailBias * HighlightBias);

        var mesh = detail.MeshOf(renderer.Model, wanted);
        // Without the maximum, a view under 450 pixels high would put the upper limit below the
        // lower one, at which Math.Clamp throws.
        var widestOutline = MathF.Max(ThinnestOutline, view.PixelSize.Y / 450);
        var outline = wanted == Detail.Far ? 0 : Math.Clamp(pixelsPerMetre * OutlinePerMetre, ThinnestOutline, widestOutline);
        view.Add(mesh, renderer.Materials, Pose(renderer, mesh, Mesh.MostBones), outline, highlight);
    }

    private ReadOnlySpan<Matrix4x4> Pose(MeshRenderer renderer, Mesh mesh, int mostBones)
    {
        if (renderer is not SkinnedMeshRenderer skin || mesh.UsedBones.Length == 0)
            return new(in renderer.Transform.LocalToWorld);

        // The span holds good only until the next call; SceneView.Add copies it at once.
        var poses = _bones.AsSpan(0, Math.Min(mesh.UsedBones.Length, mostBones));
        for (var i = 0; i < poses.Length; i++)
            poses[i] = skin.BindPoses[mesh.UsedBones[i]] * skin.Bones[mesh.UsedBones[i]].LocalToWorld;
        return poses;
    }

    private void AddQuads(Camera camera, SceneView view)
    {
        foreach (var source in camera.World.Roster<ISceneQuads>())
        {
            if (camera.Layers.Contains(source.Object.Layer))
                _quadSources.Add((Vector3.Transform(source.Object.Transform.Position, view.View).Z, _quadSources.Count, source));
        }

        // Swapping the depths alone puts the furthest first, while equal depths keep roster order,
        // which List.Sort does not promise by itself.
        _quadSources.Sort(static (a, b) => (b.Depth, a.Place).CompareTo((a.Depth, b.Place)));
        foreach (var (_, _, source) in _quadSources)
            Guard.Run(static call => call.source.Draw(call.view.Quads, call.camera), (source, view, camera));
        _quadSources.Clear();
    }
}
