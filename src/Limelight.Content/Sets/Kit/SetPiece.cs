using Limelight.Content.Modelling;
using Limelight.Game.Shop;

namespace Limelight.Content.Sets.Kit;

/// <summary>A chunk of scenery: one mesh with its light baked in, which is culled as a whole.</summary>
public sealed class SetPiece
{
    /// <summary>The material slots: what always stands, what may fade, shadows and glows, and the piece's picture.</summary>
    public const int Solid = 0, Wall = 1, Veil = 2, Picture = 3;

    private static readonly Material Blended = Material.Unlit with { Blending = Blending.Alpha };
    private static readonly Color Ghostly = Color.White.WithAlpha(0.12f);

    private readonly string _name;
    private readonly Model _model;
    private readonly Texture? _picture;
    private readonly Material[] _materials;

    public SetPiece(string name, Action<MeshBuilder> draw, Texture? picture = null)
    {
        (_name, _picture) = (name, picture);
        _model = MeshBuilder.Model(name, Detail.Normal, mesh => draw(mesh.Daylit()));
        _materials = [Material.Unlit, Material.Unlit, Blended, Blended with { BaseMap = picture }];
    }

    public SceneObject Build() => new SceneObject(_name).With(new MeshRenderer { Model = _model, Materials = _materials });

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
        _model.At(Detail.Normal);
        _ = (_picture as PaintedTexture)?.Pixels;
    }
}
