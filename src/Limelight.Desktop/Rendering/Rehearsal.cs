/*
 * Builds tiny draw lists that get the renderer's shaders compiled ahead of need. Scenes gives
 * views that hold one triangle or one quad, and Screens gives bare quad lists as the interface
 * uses them. Renderer.WarmUp queues both, and Draw then paints one a frame. Nearly all the blank
 * textures are static, so the lists share them.
 */
using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// A speck in each kind of material. A driver compiles a shader when it first draws with it, and had better do so behind the
/// loading screen than when a garment is put on. A software driver compiles it anew for each kind of texture, in which even
/// sides that are no power of two make a difference.
/// </summary>
internal static class Rehearsal
{
    /// <summary>
    /// What counts is the power of two: 4 is one and 3 is not.
    /// </summary>
    private const int Even = 4, Odd = 3;

    /// <summary>
    /// Four weights of a byte each, lowest first, adding up to 255 where there are bones: 0x7F80 is
    /// 128 + 127, and 0x3F404040 is 64 + 64 + 64 + 63. They stand for the cases of none, two and
    /// four bones that ScenePainter.BonesOf tells apart.
    /// </summary>
    private static readonly uint[] RigidAndSkinned = [0, 0x7F80, 0x3F404040];

    private static readonly Texture Pattern = Blank(Even, Even, mipmaps: true, repeats: true);
    private static readonly Texture Print = Blank(Even, Even, mipmaps: true);
    private static readonly Texture Picture = Blank(Odd, Odd, mipmaps: true);
    private static readonly Texture Strip = Blank(Even, Odd, mipmaps: true);
    private static readonly Texture Page = Blank(Even, Even, mipmaps: false);
    private static readonly Texture Poster = Blank(Odd, Odd, mipmaps: false);

    private static readonly Material[] Worn =
    [
        Material.Toon,
        Material.Toon with { BaseMap = Pattern },
        Material.Toon with { BaseMap = Print },
        Material.Toon with { BaseMap = Print, Blending = Blending.Alpha },
    ];

    private static readonly Material[] Scenery =
    [
        Material.Unlit,
        Material.Unlit with { BaseMap = Pattern },
        Material.Unlit with { BaseMap = Picture },
        Material.Unlit with { BaseMap = Poster },
        Material.Unlit with { Blending = Blending.Alpha },
        Material.Unlit with { Blending = Blending.Alpha, BaseMap = Picture },
        Material.Unlit with { Blending = Blending.Alpha, BaseMap = Strip },
    ];

    public static IEnumerable<QuadList> Screens() =>
        new[] { Picture, Print, Strip, Poster, Blank(Even, Odd, mipmaps: false) }.Select(texture => WithSpeck(new(), texture));

    /// <summary>
    /// Makes 12 worn, 3 highlighted, 7 scenery and 5 quad views, 27 in all, built anew on each
    /// call.
    /// </summary>
    public static IEnumerable<SceneView> Scenes() =>
    [
        .. RigidAndSkinned.SelectMany(weights => Worn, (weights, material) => SceneOf(weights, material)),
        .. RigidAndSkinned.Select(weights => SceneOf(weights, Material.Toon, new Highlight())),
        .. Scenery.Select(material => SceneOf(0, material)),
        .. new[] { null, Print, Picture, Page, Poster }.Select(SceneOf),
    ];

    private static PaintedTexture Blank(int width, int height, bool mipmaps, bool repeats = false) =>
        new("Blank", width, height, _ => { }) { HasMipmaps = mipmaps, Repeats = repeats };

    private static SceneView SceneOf(uint weights, Material material, Highlight? highlight = null)
    {
        // The bone bytes name 0 to 3, so no two weights fall on the same bone.
        var corner = new Vertex { Bones = 0x03020100, Weights = weights, Outline = 1 };
        Vertex[] corners = [corner with { Position = Vector3.UnitY }, corner with { Position = Vector3.UnitX }, corner];
        var speck = new Mesh(corners, [0, 1, 2], [0..3]);
        // A draw needs a pose even without bones, and having just one marks it as rigid to
        // ScenePainter.
        Matrix4x4[] poses = [.. Enumerable.Repeat(Matrix4x4.Identity, Math.Max(1, speck.UsedBones.Length))];
        var view = EmptyScene();
        view.Add(speck, [material], poses, outlineWidth: 1, highlight);
        return view;
    }

    private static SceneView SceneOf(Texture? quad)
    {
        var view = EmptyScene();
        WithSpeck(view.Quads, quad);
        return view;
    }

    private static SceneView EmptyScene()
    {
        var view = new SceneView();
        // Under identity matrices positions are clip coordinates, so a triangle from 0 to 1 lies
        // inside the picture and does get drawn. All views share one size, which spares
        // SceneBuffer from starting over between them.
        view.Begin(Matrix4x4.Identity, Matrix4x4.Identity, new(Even), Color.Clear);
        return view;
    }

    private static QuadList WithSpeck(QuadList quads, Texture? texture)
    {
        quads.AddCentred(texture, Vector3.Zero, Vector3.UnitX, Vector3.UnitY, color: 0);
        return quads;
    }
}
