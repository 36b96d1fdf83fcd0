using Limelight.Content.Avatars;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Engine.Loading;
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Pickups;

/// <summary>What hovers over the pickups, each modelled about its own middle.</summary>
public static class Prizes
{
    private const float DropSize = 0.85f;

    public static readonly Model Box = MeshBuilder.Model("Lucky box", mesh =>
    {
        var ribbon = mesh.Colored(Palette.Gold).Glossy();
        mesh.Colored(Palette.Violet).Glossy(0.5f).At(0, -0.05f, 0).Box(0.56f, 0.48f, 0.56f, 0.03f);
        mesh.Colored(Palette.Pink).Glossy(0.5f).At(0, 0.2f, 0).Box(0.64f, 0.14f, 0.64f, 0.03f);
        foreach (var way in (MeshBuilder[])[ribbon, ribbon.Turned(yaw: 90)])
        {
            way.At(0, -0.05f, 0).Box(0.13f, 0.49f, 0.58f);
            way.At(0, 0.2f, 0).Box(0.13f, 0.16f, 0.66f);
            way.At(0, 0.36f, 0).Turned(yaw: 45).Bow(0.24f);
        }

        foreach (var face in mesh.Colored(Palette.Butter).AllRound(4))
            face.At(0, -0.07f, 0.295f).Cushion(Sized(Contours.Heart, 0.13f), 0.05f);
    });

    public static readonly Model Stars = Pair("Star booster", pen => pen.Cushion(Sized(Contours.Star(), 0.42f), 0.22f));

    public static readonly Model Coins = Pair("Coin booster", pen =>
    {
        pen.Shaded(0.88f).Extrude(Sized(Contours.Circle(20), 0.3f), 0.06f);
        pen.Turned(pitch: 90).Torus(0.3f, 0.045f, 20);
        pen.Colored(Palette.Butter).Cushion(Sized(Contours.Heart, 0.17f), 0.16f);
    });

    public static IEnumerable<Action> Preparations =>
        new[] { Box, Stars, Coins }.Select(model => (Action)(() => model.At(Detail.Normal)));

    public static void RegisterDrops(ContentCatalog catalog)
    {
        // A wig without a head under it tempts nobody.
        foreach (var wearable in Wardrobe.Wearables.Where(wearable => wearable.Design.Type != ItemType.Hair))
            catalog.AddAsset(AssetAddresses.Drop(wearable.Design.ItemName), () => new Template(() => Drop(wearable)));
    }

    private static SceneObject Drop(Wearable wearable)
    {
        var bounds = wearable.StillLife.At(Detail.Normal).Bounds;
        var scale = DropSize / Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        return new SceneObject(wearable.Design.ItemName).Scaled(scale).At(-bounds.Centre * scale).With(new MeshRenderer
        {
            Model = wearable.StillLife,
            Materials = [.. wearable.Materials.Select(material => material with { IsDoubleSided = true })],
        });
    }

    /// <summary>Two of a thing, because a booster doubles it.</summary>
    private static Model Pair(string name, Action<MeshBuilder> draw) => MeshBuilder.Model(name, mesh =>
    {
        var gold = mesh.Colored(Palette.Gold).Glossy();
        draw(gold.At(-0.14f, -0.06f, 0.08f).Turned(roll: 10));
        draw(gold.At(0.24f, 0.16f, -0.1f).Turned(roll: -14).Scaled(0.75f));
    });

    private static Vector2[] Sized(Vector2[] contour, float radius) => [.. contour.Select(point => point * radius)];
}
