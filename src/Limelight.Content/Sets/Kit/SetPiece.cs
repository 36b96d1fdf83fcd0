using Limelight.Content.Modelling;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Kit;

/// <summary>A chunk of scenery: one mesh with its light baked in, which is culled as a whole.</summary>
public sealed class SetPiece
{
    /// <summary>The material slots: what always stands, what may fade, shadows and glows, and the piece's picture.</summary>
    public const int Solid = 0, Wall = 1, Veil = 2, Picture = 3;

    // A piece is metres wide, so parts of it are much nearer than its origin.
    private const float DetailBias = 1.6f;

    private static readonly Material Blended = Material.Unlit with { Blending = Blending.Alpha };
    private static readonly Color Ghostly = Color.White.WithAlpha(0.08f);

    private readonly string _name;
    private readonly Model _model;
    private readonly Texture? _picture;
    private readonly Material[] _materials;

    /// <param name="detail">Fixes the detail of a piece that is spread too widely to be either near or far.</param>
    public SetPiece(string name, Action<MeshBuilder> draw, Texture? picture = null, Detail? detail = null)
    {
        (_name, _picture) = (name, picture);
        _model = detail is { } only ? MeshBuilder.Model(name, only, DrawLit) : MeshBuilder.Model(name, DrawLit);
        _materials = [Material.Unlit, Material.Unlit, Blended, Blended with { BaseMap = picture }];

        void DrawLit(MeshBuilder mesh) => draw(mesh.Daylit());
    }

    public SceneObject Build() =>
        new SceneObject(_name).With(new MeshRenderer { Model = _model, Materials = _materials, DetailBias = DetailBias });

    /// <summary>With a switch that makes all but the solid slot see-through.</summary>
    public SceneObject BuildFading() => Build().Expose(out MeshRenderer renderer).With(new SwitchTransparentMaterial
    {
        mesh = renderer,
        originalMaterial = _materials,
        transparentMaterial =
            [Material.Unlit, .. _materials[Wall..].Select(look => look with { Blending = Blending.Alpha, BaseColor = Ghostly })],
    });

    /// <summary>Makes the mesh and the picture ahead of their first use.</summary>
    public void Prepare()
    {
        foreach (var detail in Enum.GetValues<Detail>())
            _model.At(detail);
        _ = (_picture as PaintedTexture)?.Pixels;
    }
}
