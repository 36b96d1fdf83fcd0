using System.Runtime.InteropServices;

namespace Limelight.Engine.Rendering;

/// <summary>What one camera sees in one frame, in drawing order. It is filled anew each frame and keeps its memory.</summary>
public sealed class SceneView
{
    private readonly List<MeshDraw> _solids = [];
    private readonly List<MeshDraw> _highlighted = [];
    private readonly List<MeshDraw> _blended = [];
    private readonly List<Matrix4x4> _poses = [];
    private readonly List<Vector4> _tints = [];

    /// <summary>None for the window.</summary>
    public RenderTexture? Target { get; private set; }

    public Matrix4x4 View { get; private set; }
    public Matrix4x4 Projection { get; private set; }
    public Vector2 PixelSize { get; private set; }
    public Color Background { get; private set; }

    /// <summary>From front to back, so that little is shaded only to be covered.</summary>
    public ReadOnlySpan<MeshDraw> Solids => CollectionsMarshal.AsSpan(_solids);

    /// <summary>Solids that come after the rest, since each is drawn over its own enlarged silhouette.</summary>
    public ReadOnlySpan<MeshDraw> Highlighted => CollectionsMarshal.AsSpan(_highlighted);

    public QuadList Shadows { get; } = new();

    /// <summary>From back to front.</summary>
    public ReadOnlySpan<MeshDraw> Blended => CollectionsMarshal.AsSpan(_blended);

    public QuadList Quads { get; } = new();

    /// <summary>Matrices from a mesh as it was modelled into the camera's space.</summary>
    public ReadOnlySpan<Matrix4x4> Poses => CollectionsMarshal.AsSpan(_poses);

    public ReadOnlySpan<Vector4> Tints => CollectionsMarshal.AsSpan(_tints);

    public void Begin(Matrix4x4 view, Matrix4x4 projection, Vector2 pixelSize, Color background, RenderTexture? target = null)
    {
        (View, Projection, PixelSize, Background, Target) = (view, projection, pixelSize, background, target);
        _solids.Clear();
        _highlighted.Clear();
        _blended.Clear();
        _poses.Clear();
        _tints.Clear();
        Shadows.Clear();
        Quads.Clear();
    }

    /// <param name="toWorld">One matrix for a rigid mesh, or one for each of its used bones.</param>
    public void Add(
        Mesh mesh, IReadOnlyList<Material> materials, ReadOnlySpan<Matrix4x4> toWorld, float outlineWidth,
        Highlight? highlight = null)
    {
        var poses = _poses.Count..(_poses.Count + toWorld.Length);
        foreach (ref readonly var pose in toWorld)
            _poses.Add(pose * View);

        var slotCount = Math.Min(mesh.Slots.Length, materials.Count);
        for (int first = 0, end; first < slotCount; first = end)
        {
            var material = materials[first];
            end = first + 1;
            if (mesh.IsEmpty(first) || material is { Blending: not Blending.Opaque, Tint.A: <= 0 })
                continue;

            var limit = Math.Min(slotCount, first + MeshDraw.MostSlots);
            while (end < limit && (mesh.IsEmpty(end) || AreAlike(material, materials[end])))
                end++;
            for (var slot = first; slot < end; slot++)
                _tints.Add(materials[slot].Tint.ToVector());

            var isSolid = material.Blending == Blending.Opaque;
            var list = !isSolid ? _blended : highlight is null ? _solids : _highlighted;
            list.Add(new MeshDraw
            {
                Mesh = mesh,
                Slots = first..end,
                Material = material,
                Tints = (_tints.Count - (end - first)).._tints.Count,
                Poses = poses,
                Depth = Vector3.Transform(mesh.Bounds.Centre, _poses[poses.Start]).Z,
                OutlineWidth = isSolid && material.Shading == Shading.Toon ? outlineWidth : 0,
                Highlight = highlight,
                IsMirrored = toWorld[0].GetDeterminant() < 0,
            });
        }
    }

    public void Sort()
    {
        // Unlit solids are the rooms: many cheap pixels, which can be filled while the figures are still being set up.
        _solids.Sort(static (a, b) => Compare((IsLit(a), a.Depth), (IsLit(b), b.Depth), a, b));
        _blended.Sort(static (a, b) => Compare((false, b.Depth), (false, a.Depth), a, b));
    }

    // Ties go by the order of adding, or layers at one depth would flicker.
    private static int Compare((bool, float) keyOfA, (bool, float) keyOfB, in MeshDraw a, in MeshDraw b) =>
        keyOfA.CompareTo(keyOfB) is not 0 and var order ? order : a.Tints.Start.Value - b.Tints.Start.Value;

    private static bool IsLit(in MeshDraw draw) => draw.Material.Shading != Shading.Unlit;

    private static bool AreAlike(Material a, Material b) =>
        a.Shading == b.Shading && a.Blending == b.Blending && a.BaseMap == b.BaseMap && a.IsDoubleSided == b.IsDoubleSided;
}
