/*
 * Models the prizes shown above pickups and registers a drop for each wearable in the catalogue.
 * The box, stars and coins are fixed models, while Drop makes a scene object from a wearable's
 * still life, scaled and centred by its bounds. Preparations covers the fixed models and the wig
 * stand, and neither it nor RegisterDrops builds anything until the returned or registered
 * functions run.
 */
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
    /// <summary>
    /// The length in metres that the longest side of a drop is scaled to.
    /// </summary>
    private const float WigSize = 0.6f, DropSize = 0.85f;

    public static readonly Model Box = MeshBuilder.Model("Lucky box", mesh =>
    {
        var ribbon = mesh.Colored(Palette.Gold).Glossy();
        mesh.Colored(Palette.Violet).Glossy(0.5f).At(0, -0.05f, 0).Box(0.56f, 0.48f, 0.56f, 0.03f);
        mesh.Colored(Palette.Pink).Glossy(0.5f).At(0, 0.2f, 0).Box(0.64f, 0.14f, 0.64f, 0.03f);
        // The ribbon is 0.01 to 0.02 larger than the box and the lid in the directions it wraps,
        // so its faces stand proud and do not share a plane with theirs.
        foreach (var way in (MeshBuilder[])[ribbon, ribbon.Turned(yaw: 90)])
        {
            way.At(0, -0.05f, 0).Box(0.13f, 0.49f, 0.58f);
            way.At(0, 0.2f, 0).Box(0.13f, 0.16f, 0.66f);
            way.At(0, 0.36f, 0).Turned(yaw: 45).Bow(0.24f);
        }

        // At 0.295 the hearts clear the ribbon, which ends at 0.29.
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

    /// <summary>A faceless head on a gilded foot, at the height at which hair is modelled.</summary>
    private static Model WigStand { get; } = MeshBuilder.Model("Wig stand", mesh =>
    {
        mesh.Colored(Palette.Lavender).Cover(HeadShape.Form, HeadShape.Form.Top, HeadShape.Form.Bottom, 0);
        mesh.Colored(Palette.Gold).Glossy()
            .Sweep(10, 10, new Spline((0, 1.47f, 0, 0.03f), (0, 1.36f, 0, 0.02f), (0, 1.31f, 0, 0.09f), (0, 1.3f, 0, 0)));
    });

    public static IEnumerable<Action> Preparations =>
        new[] { Box, Stars, Coins, WigStand }.Select(model => (Action)(() => model.At(Detail.Normal)));

    public static void RegisterDrops(ContentCatalog catalog)
    {
        // The address comes from the item name alone, so names have to be unique among the
        // wearables.
        foreach (var wearable in Wardrobe.Wearables)
            catalog.AddAsset(AssetAddresses.Drop(wearable.Design.ItemName), () => new Template(() => Drop(wearable)));
    }

    private static SceneObject Drop(Wearable wearable)
    {
        var bounds = wearable.StillLife.At(Detail.Normal).Bounds;
        var isWig = wearable.Design.Type == ItemType.Hair;
        // A dress whose longest side is 1.2 gets 0.85 / 1.2 = 0.71. The object scales about its
        // origin, so the offset that centres it must be scaled as well: a middle at height 1 is
        // moved down by 0.71.
        var scale = (isWig ? WigSize : DropSize) / Math.Max(bounds.Size.X, Math.Max(bounds.Size.Y, bounds.Size.Z));
        // The materials are copied with both sides visible, which leaves the wearable's own as
        // they are.
        var drop = new SceneObject(wearable.Design.ItemName).Scaled(scale).At(-bounds.Centre * scale).With(new MeshRenderer
        {
            Model = wearable.StillLife,
            Materials = [.. wearable.Materials.Select(material => material with { IsDoubleSided = true })],
        });
        // As a child, the stand takes on the wig's scale and offset and so stays fitted to it. The
        // bounds were measured without it, so wig and stand together may exceed WigSize.
        if (isWig)
            drop.Holding(new SceneObject("Stand").With(new MeshRenderer { Model = WigStand, Materials = [Material.Toon] }));
        return drop;
    }

    /// <summary>Two of a thing, because a booster doubles it.</summary>
    private static Model Pair(string name, Action<MeshBuilder> draw) => MeshBuilder.Model(name, mesh =>
    {
        var gold = mesh.Colored(Palette.Gold).Glossy();
        draw(gold.At(-0.14f, -0.06f, 0.08f).Turned(roll: 10));
        // The second copy sits higher and further back. It shrinks about its own middle, so its
        // place is not affected: a star of 0.42 becomes 0.315.
        draw(gold.At(0.24f, 0.16f, -0.1f).Turned(roll: -14).Scaled(0.75f));
    });

    /// <summary>
    /// Returns a new array, so that shared contours such as the heart keep their size.
    /// </summary>
    private static Vector2[] Sized(Vector2[] contour, float radius) => [.. contour.Select(point => point * radius)];
}
