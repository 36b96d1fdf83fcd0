/*
 * Builds the catalogue of hair items, pairing each number, title, dye and pair of theme groups
 * with a callback that draws the style. Reading All runs Style for each entry, which only stores
 * the callback; drawing waits until the design's Draw is invoked with a mesh. Draw passes that
 * mesh through Salon, which picks the dyed slot and the head bone, and hands the resulting pen to
 * the callback. The chain then adds fringe, locks, knots and bands step by step, with Tresses
 * doing the tying and plaiting along the splines of Tails.
 */
using Limelight.Content.Data;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Avatars.Hair.Tails;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Pictures.Palette;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The styles of the salon.</summary>
internal static class HairStyles
{
    /// <summary>
    /// Half a turn round the head from the forehead, so straight behind: a point with X at 0 and Z
    /// behind the centre has Atan2(0, -z) / Tau = 0.5, while the right ear is near 0.25. The number
    /// that follows it in a call counts down from the crown, where 0.5 is brow level, so (Back,
    /// 0.28f) is high on the back of the head and (Back, 0.64f) is low on it.
    /// </summary>
    private const float Back = 0.5f;

    /// <summary>
    /// Each read builds the list and its designs afresh. A number must be unique, since Id and
    /// ItemName are made from it: 1 becomes HairD01, and renumbering renames the item. Order within
    /// a chain matters: DownTheBack, OverTheShoulder and Skinned precede the tail they are meant
    /// for, and Surfer Side Tail ties its band before Skinned so that the band keeps to the head
    /// bone. Places must agree too: Campus Ponytail combs and ties at (0.5, 0.28), just where
    /// SportyPony starts. ExtraDepth comes through a with expression, as Style has no parameter for
    /// it; 0.06 on top of HairDepth's 0.024 makes 0.084.
    /// </summary>
    public static IEnumerable<ItemDesign> All =>
    [
        Style(1, "Candy Twin Tails", 0xffa3c6, Sweet, Fantasy, hair => hair
            .BluntFringe().Sidelocks(1.44f).Combed().Twin(side => side.Tail(LongTwin, 3).Tied(0.29f, 0.29f, 0.026f, Coral))),
        Style(2, "Princess Waves", 0xffd88c, Royal, Fantasy, hair => hair
            .PartedFringe().Sidelocks(1.2f, 0.028f, wave: 0.01f)
            .Loose(new(1.06f) { Wave = 0.014f, Volume = 0.025f, Ragged = 0.06f })),
        Style(3, "Chic Bob", 0x54405f, Street, Royal, hair => hair
            .BluntFringe().Sidelocks(1.43f, 0.024f).Loose(new(1.41f) { Volume = 0.02f, Flick = -0.05f, IsBlunt = true })),
        Style(4, "Beach Waves", 0xe0a060, Summer, Street, hair => hair
            .PartedFringe(0.06f).Sidelocks(1.28f, 0.025f, wave: 0.012f)
            .Loose(new(1.2f) { Wave = 0.012f, WaveLength = 0.16f, Volume = 0.035f, Ragged = 0.06f })),
        Style(5, "Space Buns", 0xc4a8ff, Fantasy, Sweet, hair => hair
            .WispyFringe().Sidelocks(1.41f, 0.016f).Combed().Twin(side => side.Bun(0.28f, 0.23f, 0.058f, Gold))),
        Style(6, "Wolf Cut", 0x4a4458, Rock, Street, hair => hair
            .WispyFringe(-0.03f).Sidelocks(1.42f).Layered(tufts: 0.05f)
            .Loose(new(1.34f) { Volume = -0.035f, Flick = 0.06f, Ragged = 0.04f })),
        Style(7, "Doll Drills", 0xffe0a0, Sweet, Royal, hair => hair
            .BluntFringe().Sidelocks(1.45f).Combed()
            .Twin(side => side.Ringlet(Drill, coils: 5).Tied(0.29f, 0.32f, 0.028f, Pink))),
        Style(8, "Ballroom Updo", 0x8a5038, Royal, Sweet, hair => hair
            .PartedFringe(0.05f).Combed().Bun(Back, 0.14f, 0.072f, Gold).Twin(side => side.Ringlet(TempleCurl, coils: 3))),
        Style(9, "Campus Ponytail", 0xdc7040, Street, Summer, hair => hair
            .PartedFringe(-0.06f).Sidelocks(1.45f, 0.015f).Combed(Back, 0.28f)
            .Tied(Back, 0.28f, 0.026f, Sky).DownTheBack().Tail(SportyPony)),
        Style(10, "Picnic Braids", 0xb87444, Summer, Sweet, hair => hair
            .WispyFringe().Combed().Twin(side => side.OverTheShoulder().Braid(OnChest, 11).Tassel(OnChest, Butter))),
        Style(11, "Mermaid Lengths", 0x7ce8d8, Fantasy, Summer, hair => hair.Dipped(Color.Hex(0xb8a0ff), 1.45f, 1.05f)
            .PartedFringe(-0.05f, puff: 0.013f).Sidelocks(1.17f, 0.028f, wave: 0.012f)
            .Loose(new(0.93f) { Wave = 0.018f, WaveLength = 0.2f, Volume = 0.05f, Ragged = 0.1f })),
        Style(12, "Neon Mohawk", 0xff4fb0, Rock, Fantasy, hair => hair.Crest(0.14f).Trim(Color.Hex(0x4a3558)).Combed(Back, 0.2f)),
        Style(13, "Marshmallow Bob", 0xffc4b0, Sweet, Summer, hair => hair
            .WispyFringe().Sidelocks(1.41f, 0.026f).Cowlick()
            .Loose(new(1.38f) { Volume = 0.045f, Flick = -0.075f, Ragged = 0.025f })),
        Style(14, "Silver Screen", 0xffe4b0, Royal, Street, hair => hair
            .PartedFringe(0.08f, puff: 0.013f).Sidelocks(1.39f, 0.03f, wave: 0.008f)
            .Loose(new(1.36f) { Wave = 0.009f, WaveLength = 0.15f, Volume = 0.03f, Flick = -0.03f, IsBlunt = true })),
        Style(15, "Sleek and Straight", 0x463442, Street, Royal, hair => hair
            .PartedFringe(puff: 0.006f).Sidelocks(1.2f, 0.026f).Loose(new(1.1f) { Volume = 0, IsBlunt = true })),
        Style(16, "Sunshine Curls", 0x8a5236, Summer, Street, hair => hair.Halo(depth: 0.075f)) with { ExtraDepth = 0.06f },
        Style(17, "Moon Streamers", 0xdce4ff, Fantasy, Royal, hair => hair
            .PartedFringe(puff: 0.013f).Sidelocks(1.45f, 0.016f).Combed()
            .Twin(side => side.Bun(0.3f, 0.26f, 0.04f, Lilac).Tail(Streamer, 2))),
        Style(18, "Razor Bob", 0x4860e0, Rock, Street, hair => hair
            .PartedFringe(0.1f).Loose(new(1.47f) { Slant = 0.09f, Flick = -0.02f }).Trim(Mint).Sidelocks(1.37f, 0.02f)),
        Style(19, "Bubble Tails", 0x9cd4ff, Sweet, Fantasy, hair => hair
            .BluntFringe(0.48f).Sidelocks(1.46f, 0.015f).Combed().Twin(side => side.Bubbles(LongTwin, 5, Pink))),
        Style(20, "Braided Crown", 0xe8b060, Royal, Summer, hair => hair
            .PartedFringe().Sidelocks(1.43f, 0.013f, wave: 0.007f).Combed().Braid(Coronet, 16).Bun(Back, 0.64f, 0.052f, Cream)),
        Style(21, "Top Knot", 0x6a4638, Street, Summer, hair => hair
            .Combed(Back, 0.06f).Sidelocks(1.43f, 0.011f, wave: 0.006f).Bun(Back, 0.06f, 0.06f, Cream)),
        Style(22, "Surfer Side Tail", 0xffd070, Summer, Sweet, hair => hair
            .WispyFringe(-0.04f).Sidelocks(1.44f, 0.016f).Combed()
            .Tied(0.3f, 0.26f, 0.028f, Mint).Skinned(Skins.SideHair).Tail(SidePony)),
        Style(23, "Pixie Dust", 0x98e8a8, Fantasy, Summer, hair => hair
            .WispyFringe(0.04f).Sidelocks(1.48f, 0.017f).Roots().Layered(tufts: 0.04f).Cowlick()),
        Style(24, "Rockabilly Quiff", 0xd83848, Rock, Royal, hair => hair
            .Combed(Back, 0.28f).Quiff(0.055f).Tied(Back, 0.28f, 0.026f, Night).DownTheBack().Tail(SportyPony, twist: 0.8f))
            with { ExtraDepth = 0.025f },
        Style(25, "Cocoa Puffs", 0x8a5448, Sweet, Street, hair => hair
            .Combed(Back, 0.1f).Twin(side => side.OnBone(Bone.Head).Puff(0.27f, 0.26f, 0.075f).Tied(0.27f, 0.26f, 0.06f, Pink))),
        Style(26, "Duchess Beehive", 0xe4d4f4, Royal, Fantasy, hair => hair
            .Combed(Back, 0.1f).Bun(Back, 0.1f, 0.092f, Gold, height: 1.05f).Twin(side => side.Ringlet(TempleCurl, coils: 4))),
        Style(27, "Office Low Tail", 0xa87858, Street, Royal, hair => hair
            .PartedFringe(0.07f, puff: 0.008f).Combed().OverTheShoulder().Tail(LowPony)),
        Style(28, "Garden Side Braid", 0xd8683c, Summer, Fantasy, hair => hair
            .PartedFringe(-0.07f, puff: 0.013f).Sidelocks(1.44f, 0.013f, wave: 0.008f).Combed()
            .OverTheShoulder().Braid(OnChest, 13).Tassel(OnChest, Mint)),
        Style(29, "Tower Plait", 0xffdc78, Fantasy, Royal, hair => hair
            .PartedFringe(0.04f, puff: 0.013f).Sidelocks(1.38f, 0.018f, wave: 0.008f).Combed()
            .DownTheBack().Braid(LongPlait, 16).Tassel(LongPlait, Lilac)),
        Style(30, "Glam Mane", 0x9858e0, Rock, Fantasy, hair => hair.Dipped(Color.Hex(0xff90c0), 1.45f, 1.2f)
            .WispyFringe(0.03f).Sidelocks(1.27f, 0.026f, wave: 0.01f).Layered(tufts: 0.065f)
            .Loose(new(1.17f) { Volume = 0.06f, Flick = 0.05f, Ragged = 0.12f })),
        Style(31, "Tea Time Flip", 0xc88a68, Sweet, Street, hair => hair
            .BluntFringe(0.47f).Sidelocks(1.44f).Loose(new(1.385f) { Volume = -0.012f, Flick = 0.075f })),
        Style(32, "Empress", 0x383050, Royal, Rock, hair => hair
            .BluntFringe().Sidelocks(1.43f, 0.03f, isBlunt: true)
            .Loose(new(0.98f) { Volume = 0.015f, IsBlunt = true, Ragged = 0 })),
        Style(33, "Diva High Tail", 0x8c5a3c, Street, Rock, hair => hair
            .Combed(Back, 0.2f).Tied(Back, 0.2f, 0.028f, Gold).DownTheBack().Tail(HighPony, 5)),
        Style(34, "Holiday Bunches", 0xff9c6c, Summer, Sweet, hair => hair
            .PartedFringe(0.05f).Sidelocks(1.46f, 0.014f).Combed()
            .Twin(side => side.Tail(ShortTwin, 3).Tied(0.29f, 0.35f, 0.024f, Sky))),
        Style(35, "Punk Pigtails", 0x403850, Rock, Sweet, hair => hair
            .BluntFringe(0.44f).Combed().Twin(side => side.Tail(SidePony, 3, twist: 0).Tied(0.3f, 0.26f, 0.028f, Silver))
            .Trim(Color.Hex(0x70f080)).Sidelocks(1.38f, 0.018f)),
    ];

    /// <summary>
    /// Wraps the callback in a lambda, so a mistake in a chain shows up only when the item is
    /// drawn, not when the list is read. Salon runs before the callback, which is why a style that
    /// chooses no skin, such as a bob, rides on the head bone. The chain's return value is dropped,
    /// so every step has to draw into the mesh itself rather than hand back a result.
    /// </summary>
    private static ItemDesign Style(
        int number, string title, uint color, ThemeGroups perfect, ThemeGroups good, Action<MeshBuilder> dress) =>
        new(ItemType.Hair, number, title, Color.Hex(color), mesh => dress(mesh.Salon()))
        {
            // These settings are shared by all styles; a style that differs overrides them using
            // with. Sheen suits the coordinates that WithSheen gives, where height 1.72 maps to 0,
            // 1.4 to 0.5 and 1.08 to 1, so the highlights stay level across locks of different
            // lengths. Fabric governs only the chains that hair is skinned to, and the negative
            // yaw turns the icon the opposite way from the default 15.
            PerfectFor = perfect,
            GoodFor = good,
            Map = Locks.Sheen,
            IsDoubleSided = true,
            IconYaw = -28,
            Fabric = new() { MaxSwing = 25, Weight = 0.8f },
        };
}
