/*
 * Describes three salons, each by the drawing of one station, an item type, its panels and a
 * camera shot. Salon runs the drawing twice, once on each side of the bay, with the pen at the
 * seat, so the wall is reached through ToWall, 1.75 m behind. Hair and make-up share the chair and
 * the vanity, while skin has a lit disc and a tall mirror.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Goods;
using Limelight.Content.Sets.Kit;
using Limelight.Game.Hud;
using Limelight.Game.Items;

namespace Limelight.Content.Sets.Boutique;

/// <summary>The three services, and the furniture of their stations.</summary>
internal static class Salons
{
    private const float SeatHeight = 0.48f, TableHeight = 0.75f;

    /// <summary>
    /// The glass and the bulbs around it both take their outline from this one arch, so they stay
    /// aligned when it changes.
    /// </summary>
    private static readonly Archway VanityMirror = new(1.25f, 1.55f, 0.62f);

    public static Salon Hair { get; } = new("Hair", Icons.Scissors, Decor.Aqua, (mesh, tint) =>
    {
        Chair(mesh, Decor.Velvet);
        Vanity(mesh.At(Salon.ToWall), tint, [Decor.Wisteria, Decor.Velvet, Decor.Seafoam, Decor.Honey], bottleHeight: 0.28f);
    })
    {
        Service = ItemType.Hair,
        Panels = [UIType.HairStylePanel, UIType.HairStyleColorPanel],
        LaterPanels = [UIType.ItemColorPanel],
        Shot = (1.08f, 1.55f),
    };

    public static Salon MakeUp { get; } = new("Make-up", Icons.Lipstick, Decor.Apricot, (mesh, tint) =>
    {
        Chair(mesh, Decor.Wisteria);
        Vanity(mesh.At(Salon.ToWall), tint, [Palette.Coral, Decor.Rose, Palette.Violet, Decor.Velvet], bottleHeight: 0.18f);
    })
    {
        Service = ItemType.Emotion,
        Panels = [UIType.MakeUpPanel],
        Shot = (1.1f, 0.95f),
    };

    public static Salon Skin { get; } = new("Skin", Icons.Sparkle, Decor.Seafoam, (mesh, tint) =>
    {
        Color[] tones = [Color.Hex(0xffe2cf), Color.Hex(0xf2bd94), Color.Hex(0xc98a5e), Color.Hex(0x8a5638)];
        // Twelve petals over four tones show each tone three times. They lie 1 or 2 mm above the
        // disc drawn next, out of its plane.
        foreach (var (i, petal) in mesh.At(0, 0.009f, 0).Glowing().AllRound(12).Index())
            petal.At(0, i % 2 * 0.001f, 0.58f).Flat().Colored(tones[i % tones.Length]).Disc(0.14f, 12);
        mesh.At(0, 0.008f, 0).Flat().Glowing().Graded(Decor.Lamplight, Color.White).Disc(0.78f, 20);

        var wall = mesh.At(Salon.ToWall).InSlot(SetPiece.Wall);
        wall.At(-0.1f, 0.15f, 0.1f).Mirror(new(1.2f, 2.35f, 0.6f));
        wall.InSlot(SetPiece.Solid).At(0.95f, 0, 0.6f).Scaled(0.85f).Palm(tint);
    })
    {
        // Salon derives the camera spot from Shot: 3.2 m away, raised to 0.88 + 0.07 * 3.2 =
        // 1.104, and 0.14 * 3.2 = 0.448 aside.
        Service = ItemType.Skin,
        Panels = [UIType.SkinColorPanel],
        Shot = (0.88f, 3.2f),
    };

    private static void Chair(MeshBuilder mesh, Color color)
    {
        mesh.ContactShadow(0.55f);
        // The stem ends at 0.36, inside the cushion whose underside is at 0.34, so no gap shows
        // between them.
        mesh.Gilded().Lathe(10, (0.04f, 0.36f), (0.04f, 0.08f), (0.26f, 0.03f), (0.27f, 0));
        mesh.Colored(color)
            .Lathe(14, (0, SeatHeight), (0.22f, SeatHeight), (0.28f, SeatHeight - 0.06f), (0.22f, 0.34f), (0, 0.34f));
        mesh.At(0, 0.7f, -0.28f).Turned(pitch: -8).Colored(color).HeartCushion(0.31f, 0.14f);
    }

    private static void Vanity(MeshBuilder mesh, Color tint, Color[] bottles, float bottleHeight)
    {
        // Zip stops at the shorter list, so a fifth colour would be dropped. Outer bottles are
        // taller: 0.28 * (0.6 + 0.68) is about 0.36, against 0.31 for the inner ones.
        foreach (var (color, across) in bottles.Zip([-0.68f, -0.5f, 0.5f, 0.68f]))
            mesh.At(across, TableHeight, 0.42f).Bottle(bottleHeight * (0.6f + MathF.Abs(across)), color);
        mesh.Drawers(1.7f, TableHeight, 0.65f, tint);

        var glass = mesh.InSlot(SetPiece.Wall).At(0, TableHeight + 0.1f, 0.1f);
        foreach (var stud in VanityMirror.Studs(spacing: 0.3f, outset: 0.08f))
        {
            glass.At(stud with { Z = 0.07f }).Halo(0.14f, Decor.Lamplight);
            glass.At(stud with { Z = 0.08f }).Bulb(0.05f);
        }
        glass.Mirror(VanityMirror);
    }
}
