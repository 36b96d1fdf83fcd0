using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Content.Sets.Kit;
using Limelight.Game.Items;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Goods;

/// <summary>How the items of a category are shown: on what dummy, how much larger than life at most, and from which side.</summary>
internal sealed record Mount(Model? Dummy, float LargestScale, float Yaw = 0)
{
    // Dummies are coarser than the clothes, and so a little slimmer than the body.
    private const float Slimming = -0.006f;

    private static readonly Model DressForm = Make("Dress form", mesh => Stand(Finial(Body(mesh, Figure.Neck + 0.03f, 0.87f)), 0, 0.88f));
    private static readonly Model HipForm = Make("Hip form", mesh => Stand(Body(mesh, 1.13f, 0.9f), 0, 0.9f));
    private static readonly Model Waist = Make("Waist form", mesh => Stand(Body(mesh, 1.17f, 0.93f), 0.87f, 0.93f));
    private static readonly Model Torso = Make("Torso form", mesh => Stand(Finial(Body(mesh, Figure.Neck + 0.03f, 0.98f)), 0.8f, 0.98f));
    private static readonly Model Bust = Make("Bust form", mesh => Stand(Finial(Body(mesh, Figure.Neck + 0.06f, 1.175f), 0.03f), 1.12f, 1.18f));
    private static readonly Model Hanger = Make("Hanging form", mesh => Hook(Body(mesh, Figure.Neck + 0.02f, 1.03f)));
    private static readonly Model Head = Make("Head form", mesh =>
        Stand(mesh, 1.35f, 1.37f).Lathe(8, (0.035f, 1.46f), (0.033f, 1.4f), (0.06f, 1.365f))
            .Sheet(12, 8, (u, v) => HeadShape.Form.Point(u, Mix(HeadShape.Form.Bottom, HeadShape.Form.Top, 0.5f + Cos(v / 2) / 2))));

    /// <summary>The space that the item is modelled upright in.</summary>
    public Matrix4x4 Grip { get; init; } = Matrix4x4.Identity;

    public static Mount Of(ItemType type) => type switch
    {
        ItemType.Dress or ItemType.FullOutfit => new(DressForm, 1.3f),
        ItemType.Pant or ItemType.Skirt => new(HipForm, 1.5f),
        ItemType.Shirt => new(Hanger, 2),
        ItemType.Hat or ItemType.Glasses or ItemType.Band or ItemType.Bow or ItemType.Headphone => new(Head, 2.3f),
        ItemType.Earing => new(Head, 2.4f, Yaw: 25),
        ItemType.Necklace or ItemType.Scarf => new(Bust, 2.6f),
        ItemType.Wing or ItemType.Bigbow or ItemType.Backpack => new(Torso, 1.7f, Yaw: 180),
        ItemType.Crossbody or ItemType.Shoulderbag => new(Torso, 1.7f),
        ItemType.Belt => new(Waist, 2.4f),
        ItemType.Shoes => new(null, 2.9f, Yaw: 50),
        ItemType.Purse => new(null, 2.6f) { Grip = Grips.Handbag },
        ItemType.Wallet => new(null, 3) { Grip = Grips.Clutch },
        ItemType.Handhold => new(null, 2.6f) { Grip = Grips.HeldUp },
        _ => new(null, 5),
    };

    private static Model Make(string name, Action<MeshBuilder> draw) =>
        MeshBuilder.Model(name, Detail.Normal, mesh => draw(mesh.Colored(Color.Hex(0xfff0ea)).Outlined(0)));

    private static MeshBuilder Body(MeshBuilder mesh, float top, float bottom)
    {
        float[] levels = [top, top, .. Figure.Torso.Levels(Detail.Far).Where(level => level < top && level > bottom), bottom, bottom];
        return mesh.Sheet(8, Segments.Exactly(levels.Length - 1), (u, v) =>
        {
            var level = levels[Scalar.Round(v * (levels.Length - 1))];
            return v is 0 or 1 ? new(0, level, 0) : Figure.Torso.At(u, level, Slimming);
        });
    }

    private static MeshBuilder Finial(MeshBuilder mesh, float lift = 0)
    {
        Brass(mesh).At(0, Figure.Neck + 0.03f + lift, -0.01f).Lathe(5, (0, 0.07f), (0.026f, 0.045f), (0.01f, 0.015f), (0.034f, 0));
        return mesh;
    }

    private static MeshBuilder Stand(MeshBuilder mesh, float floor, float top)
    {
        Brass(mesh).Lathe(6, (0.012f, top), (0.012f, floor + 0.025f), (0.085f, floor));
        return mesh;
    }

    private static void Hook(MeshBuilder mesh) => Brass(mesh).Rod(new(0, Figure.Neck, -0.01f), new(0, Figure.Neck + 0.09f, -0.01f), 0.007f, 3);

    private static MeshBuilder Brass(MeshBuilder mesh) => mesh.Colored(Decor.Brass).Glossy();
}
