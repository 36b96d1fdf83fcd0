/*
 * Makes the headphone designs and draws them in the frame of the skull, with +x to her right. Each
 * method lays a Hoop over the hair, then calls Cup once for each side. Cup draws an ear cup and
 * returns a pen on its outer face, from which the ornament is drawn.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The headphones, drawn from the middle of the skull.</summary>
internal static class Headphones
{
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Headphone,
        new("Bunny Beats", Yarns.Candy, BunnyBeats, Sweet | Street, Fantasy | Rock),
        new("Siren Song", Yarns.Mint, SirenSong, Summer | Fantasy, Royal | Sweet),
        new("Gold Record", Yarns.Ruby, GoldRecord, Royal | Rock, Street | Summer))
        .Worn(mesh => mesh.InSkull(lean: 4));

    private static void BunnyBeats(MeshBuilder skull)
    {
        skull.Dyed().Hoop(0.036f, 0.02f, lift: 0.008f);
        foreach (var side in skull.BothSides())
        {
            Cup(side, Yarns.Snow).Trim(Yarns.Snow).Heart(0.027f);
            var ear = side.OnHair(20);
            ear.Trim(Yarns.Snow).Scaled(1, 1, 1.6f).Plume(0.175f, 0.08f);
            // Its front, at about 0.012 + 0.0055, comes just past that of the white ear, about
            // 0.016, and so shows.
            ear.Dyed().At(0, 0.025f, 0.012f).Outlined(0).Plume(0.125f, 0.044f);
        }
    }

    private static void SirenSong(MeshBuilder skull)
    {
        skull.Gold().Hoop(0.018f, 0.012f, lift: 0.004f);
        foreach (var side in skull.BothSides())
        {
            var cap = Cup(side, Yarns.Ivory);
            cap.Trim(Yarns.Blush).Glossy().Scallop(0.044f);
            // Drawn from side and not from the cup's pen, so the offsets count from the skull. The
            // rolls are -15, -45 and -75, and the lengths shrink from about 0.149 to 0.106.
            foreach (var roll in Spread(3, -15, -75))
                side.Dyed().At(0.175f, -0.025f, -0.015f).Turned(yaw: 25, roll: roll).Plume(0.16f + roll / 1400, 0.05f);
        }

        skull.Trim(Yarns.Coral).OnHair(0, lift: 0.028f).Star(0.034f);
    }

    private static void GoldRecord(MeshBuilder skull)
    {
        skull.Trim(Yarns.Ink).Hoop(0.042f, 0.024f, lift: 0.01f);
        // The pitch of -90 turns +z away from the hair, so the spikes stand up on the band. Their
        // height falls from 4 in the middle to about 1.9 at 54 degrees.
        foreach (var degrees in Spread(7, -54, 54))
            skull.Gold().OnHair(degrees, lift: 0.015f).Turned(pitch: -90).Stud(0.016f, height: 4 - MathF.Abs(degrees) / 26);
        foreach (var side in skull.BothSides())
            Cup(side, Yarns.Ink).Gold().Rim(Silhouettes.Circle.Times(0.038f), 0.006f, 10).Star(0.028f);
        // Drawn outside the loop, so there is one, on her left. At t = 1 it reaches (-0.055,
        // -0.115, 0.15), where the bead must sit.
        skull.Gold().Cord(t => new(-0.165f + 0.11f * t * t, -0.06f - 0.055f * t, 0.15f * Sin(t / 4)), 0.004f, 4);
        skull.Trim(Yarns.Ink).At(-0.055f, -0.115f, 0.15f).Bead(0.014f);
    }

    /// <summary>Draws the cup on her right ear, and answers a pen on its outer face.</summary>
    private static MeshBuilder Cup(MeshBuilder skull, Color cushion)
    {
        // The yaw points +z out of the ear. A lathe turns about +y, so both parts pitch by 90 to
        // bring that axis onto +z.
        var ear = skull.At(0.135f, -0.035f, 0.008f).Turned(yaw: 84);
        ear.Trim(cushion).Turned(pitch: 90).Lathe(10, (0.05f, 0.026f), (0.06f, 0.012f), (0.045f, -0.012f));
        ear.Dyed().Glossy().Turned(pitch: 90).Lathe(10, (0, 0.052f), (0.038f, 0.05f), (0.052f, 0.024f));
        // Just under the shell's top of 0.052, so that ornaments touch it. This pen has neither
        // the cushion's colour nor the shell's, so callers set one.
        return ear.At(0, 0, 0.051f);
    }
}
