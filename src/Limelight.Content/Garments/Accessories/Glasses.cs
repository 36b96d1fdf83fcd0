/*
 * Designs three pairs of glasses, drawn directly in head space at eye height, so no Worn placement
 * is given. Pair wraps an eyepiece method in an action that draws the bridge and then, on both
 * mirrored sides, the eyepiece and the arm. The eyepiece methods get a pen centred on the lens
 * that already carries the item's glossy dye, and change it only for parts in another colour.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Cutting;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The glasses. Each draws the frame before her right eye, and is mirrored.</summary>
internal static class Glasses
{
    /// <summary>
    /// Sets the lens 0.004 further out than the eye.
    /// </summary>
    private const float LensMiddle = HeadShape.EyeSpacing + 0.004f;

    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Glasses,
        new("Heart Throb", Yarns.Fuchsia, Pair(HeartThrob), Sweet | Street, Summer | Rock),
        new("Moonlit Rounds", Yarns.Violet, Pair(MoonlitRounds), Royal | Fantasy, Sweet | Street),
        new("Backstage Shades", Yarns.Cherry, Pair(BackstageShades), Summer | Rock, Street | Royal));

    /// <summary>
    /// Runs when the table is read and only returns the action; nothing is drawn until that action
    /// gets a mesh.
    /// </summary>
    private static Action<MeshBuilder> Pair(Action<MeshBuilder> eyepiece) => mesh =>
    {
        var frame = mesh.Dyed().Glossy().At(0, HeadShape.EyeHeight, 0.134f);
        frame.Cord(t => new(Mix(-0.017f, 0.017f, t), 0.012f + 0.005f * Arch(t), 0.006f), 0.004f, 2);
        foreach (var side in frame.BothSides())
        {
            // The yaw of 13 degrees turns the lens outwards to follow the curve of the face.
            eyepiece(side.At(LensMiddle, 0, -0.003f).Turned(yaw: 13));
            // The arm goes from (0.1, 0.014, -0.013) to (0.127, 0.006, -0.138). Because z follows
            // t * t while x rises at once, it rounds the temple first and then runs back to the
            // ear.
            side.Cord(t => new(0.1f + 0.027f * Sin(t / 4), 0.014f - 0.008f * t, -0.013f - 0.125f * t * t), 0.004f, 3);
        }
    };

    private static void HeartThrob(MeshBuilder eye)
    {
        var heart = Silhouettes.Heart.Times(0.046f);
        eye.At(0, -0.002f, 0).Rim(heart, 0.0065f, 20);
        eye.Trim(Yarns.Snow).At(0.04f, 0.032f, 0.006f).Flower(0.017f);
    }

    private static void MoonlitRounds(MeshBuilder eye)
    {
        eye.Gold().Rim(Silhouettes.Circle.Times(0.042f), 0.005f);
        eye.At(0.04f, 0.027f, 0.004f).Star(0.018f);
        // The chain ends at (0.052, -0.055), and the gem below is placed 0.009 under that point.
        // Move both together.
        eye.Gold().Cord(t => new(0.044f + 0.008f * t, -0.055f * t, -0.004f), 0.0018f, 1);
        eye.At(0.052f, -0.064f, -0.004f).Gem(0.011f);
    }

    private static void BackstageShades(MeshBuilder eye)
    {
        // The outline is lopsided: x = 1.3 is the swept outer corner and x = -1 the side by the
        // nose. Mirroring turns it round for the other eye.
        var lens = Silhouettes.Traced("M1.3-.85C1.1 .3 .7 .75 0 .75C-.7 .75-1 .2-1-.45C-.4-.7 .5-.65 1.3-.85Z").Times(0.043f);
        eye.Rim(lens, 0.006f);
        eye.Trim(Yarns.Ink).Colored(Dyeing.Ombre(Yarns.Ink, 0.015f, Yarns.Violet, -0.04f)).Pad(lens, 0.004f);
        // A glint, set 0.005 forwards so that it lies in front of the lens, and without an
        // outline.
        eye.Trim(Yarns.Lilac).Outlined(0).At(0, 0, 0.005f)
            .Face(new(0.004f, 0.02f), new(0.014f, 0.02f), new(-0.008f, -0.018f), new(-0.014f, -0.014f));
        eye.Silver().At(0.048f, 0.029f, 0.005f).Stud(0.008f, height: 1.5f);
    }
}
