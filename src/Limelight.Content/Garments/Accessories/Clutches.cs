/*
 * Designs three clutch bags, drawn upright round the origin with the front towards +z. Worn places
 * them in the space of the clutch grip with a small offset. The drawing methods make the body
 * first and then layer details on a pen moved to its front face, so a change of body depth must be
 * matched in that offset.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Garments.Accessories.Making;
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Motion;
using Limelight.Game.Items;
using static Limelight.Content.Data.ThemeGroups;

namespace Limelight.Content.Garments.Accessories;

/// <summary>The clutch bags, which are held against the waist.</summary>
internal static class Clutches
{
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Wallet,
        new("Love Letter", Yarns.Candy, LoveLetter, Sweet | Royal, Summer | Fantasy),
        new("Mermaid's Secret", Yarns.Mint, MermaidsSecret, Summer | Fantasy, Royal | Sweet),
        new("Mixtape", Yarns.Fuchsia, Mixtape, Street | Rock, Sweet | Summer))
        .Worn(mesh => mesh.Within(Grips.Clutch).At(0.045f, 0.03f, -0.014f));

    private static void LoveLetter(MeshBuilder mesh)
    {
        var envelope = Silhouettes.Squircle(0.21f, 0.13f);
        mesh.Dyed().Pouch(envelope, 0.036f);
        mesh.Gold().Rim(envelope, 0.005f);

        var front = mesh.At(0, 0, 0.02f);
        front.Dyed().Shaded(0.5f).Outlined(0).Face(new(-0.088f, 0.052f), new(0.088f, 0.052f), new(0, -0.014f));
        // The pearls trace the flap's two lower edges: t = -1 and 1 give (±0.088, 0.052) and t = 0
        // gives the tip at (0, -0.014). An odd count puts one pearl on the tip. Change these
        // numbers together with the corners of the face above.
        foreach (var pearl in front.Pearly().Round(t => new(0.088f * t, 0.066f * MathF.Abs(t) - 0.014f), 13, -1, 1))
            pearl.Button(0.007f);
        front.Trim(Yarns.Cherry).Glossy().At(0, -0.012f, 0.002f).Heart(0.027f);
    }

    private static void MermaidsSecret(MeshBuilder mesh)
    {
        // The second shell is the first turned by half a turn, so the bag shows a scallop from
        // behind too.
        foreach (var half in (MeshBuilder[])[mesh, mesh.Turned(yaw: 180)])
            half.Dyed().Glossy().Scaled(1, 0.9f, 0.8f).Scallop(0.1f);
        mesh.Gold().At(0, -0.06f, 0).Pouch(Silhouettes.Squircle(0.075f, 0.03f, taper: 0.2f), 0.036f, 8);
        mesh.Pearly().At(0, 0.088f, 0).Bead(0.015f);
        mesh.Trim(Yarns.Coral).At(0.04f, 0.02f, 0.026f).Turned(roll: 15).Star(0.026f);
    }

    private static void Mixtape(MeshBuilder mesh)
    {
        mesh.Trim(Yarns.Ink).Glossy(0.4f).Box(0.2f, 0.13f, 0.032f, rounding: 0.008f);

        // The front face lies at half the case's depth, 0.016. The layers on the label step
        // forwards by 0.001 or more, which keeps their surfaces from coinciding and flickering.
        var label = mesh.At(0, 0.012f, 0.016f).Outlined(0);
        label.Dyed().Box(0.172f, 0.082f, 0.003f);
        label.Trim(Yarns.Snow).At(0, 0.027f, 0.001f).Box(0.15f, 0.014f, 0.003f);
        label.Trim(Yarns.Ink).At(0, -0.01f, 0.001f).Box(0.085f, 0.026f, 0.003f);
        // The reels sit at x = ±0.045, at the two ends of the dark window, and share its height.
        foreach (var reel in label.At(0, -0.01f, 0.003f).Across(2, 0.09f))
            reel.Trim(Yarns.Snow).Rim(Silhouettes.Circle.Times(0.016f), 0.005f, 8);
        // Measured from the label, -0.059 lies below its lower edge at -0.041, so the studs land
        // on the bare case.
        foreach (var stud in label.Silver().At(0, -0.059f, 0).Across(5, 0.13f))
            stud.Stud(0.009f);
    }
}
