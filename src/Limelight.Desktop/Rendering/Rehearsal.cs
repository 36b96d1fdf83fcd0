using Limelight.Engine.Rendering;

namespace Limelight.Desktop.Rendering;

/// <summary>
/// A speck in each common kind of material. A driver compiles a shader when it first draws with it, and had better do so behind
/// the loading screen than when a garment is put on.
/// </summary>
internal static class Rehearsal
{
    private const int Side = 4;

    public static IEnumerable<SceneView> Views()
    {
        var print = new PaintedTexture("Print", Side, Side, _ => { }) { HasMipmaps = true };
        var pattern = new PaintedTexture("Pattern", Side, Side, _ => { }) { HasMipmaps = true, Repeats = true };
        Material[] worn =
        [
            Material.Toon,
            Material.Toon with { BaseMap = pattern },
            Material.Toon with { BaseMap = print, Blending = Blending.Alpha },
        ];
        Material[] scenery =
        [
            Material.Unlit,
            Material.Unlit with { BaseMap = pattern },
            Material.Unlit with { Blending = Blending.Alpha },
        ];
        uint[] rigidAndSkinned = [0, 0x7F80, 0x3F404040];
        return rigidAndSkinned.SelectMany(weights => worn, ViewOf).Concat(scenery.Select(material => ViewOf(0, material)));
    }

    private static SceneView ViewOf(uint weights, Material material)
    {
        var corner = new Vertex { Bones = 0x03020100, Weights = weights, Outline = 1 };
        Vertex[] corners = [corner with { Position = Vector3.UnitY }, corner with { Position = Vector3.UnitX }, corner];
        var speck = new Mesh(corners, [0, 1, 2], [0..3]);
        Matrix4x4[] poses = [.. Enumerable.Repeat(Matrix4x4.Identity, Math.Max(1, speck.UsedBones.Length))];
        var view = new SceneView();
        view.Begin(Matrix4x4.Identity, Matrix4x4.Identity, new(Side), Color.Clear);
        view.Add(speck, [material], poses, outlineWidth: 1);
        return view;
    }
}
