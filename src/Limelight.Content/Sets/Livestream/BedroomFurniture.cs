/*
 * Models the bed, the dressing table and the teddy bear from simple solids, as extension methods
 * on a MeshBuilder that marks where they stand. None of them keeps state. Parts are pushed into
 * each other so that no gaps show, while flat trim is set a few millimetres in front of the
 * surface it decorates. Paired parts are written once and drawn through a mirrored builder.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Kit.Decor;

namespace Limelight.Content.Sets.Livestream;

/// <summary>What furnishes the bedroom, each standing on the pen and looking along +z.</summary>
internal static class BedroomFurniture
{
    /// <summary>Its head, a great quilted heart, is at the pen.</summary>
    public static void Bed(this MeshBuilder mesh)
    {
        // Backboard and cushion share this outline; their scales of 0.9 and 0.82 leave an ivory
        // rim round the quilting.
        var heart = Contours.HeartOf(56);
        mesh.At(0, 0, 1).Scaled(1, 1, 1.2f).ContactShadow(1.15f);
        mesh.At(0, 1.02f, 0).Scaled(0.9f).Colored(Ivory).Extrude(heart, 0.08f);
        mesh.At(0, 1.02f, 0.05f).Scaled(0.82f).Colored(Velvet.Lighter(0.2f)).Cushion(heart, 0.3f);
        // Base, cover and turned-down sheet are nested boxes, each reaching a little higher and
        // wider than the one before: their tops are at 0.54, 0.6 and 0.625. The base's underside
        // is at 0.18, and the valances, 0.3 high, hide the space below.
        mesh.At(0, 0.36f, 1).Colored(Ivory).Box(1.45f, 0.36f, 1.9f, 0.1f);
        mesh.At(0, 0.4f, 1.28f).Colored(Rose).Box(1.54f, 0.4f, 1.42f, 0.13f);
        mesh.At(0, 0.44f, 0.68f).Colored(Ivory).Box(1.58f, 0.37f, 0.26f, 0.12f);
        mesh.At(0, 0, 1.96f).Curtain(1.46f, 0.3f, 10, Ivory.Deeper(0.2f));
        // The cover ends at 1.99, so the hearts lie 0.005 in front of it. Making the cover longer
        // would bury them.
        foreach (var x in Spread(5, -0.52f, 0.52f))
            mesh.At(x, 0.41f, 1.995f).Scaled(0.06f).Glowing().Colored(Ivory).Face(Contours.Heart);
        foreach (var side in mesh.BothSides())
        {
            side.At(0.36f, 0.72f, 0.3f).Turned(pitch: -25).Colored(Ivory).Box(0.62f, 0.38f, 0.18f, 0.09f);
            side.At(0.74f, 0, 1.05f).Turned(yaw: 90).Curtain(1.8f, 0.3f, 11, Ivory.Deeper(0.2f));
        }

        mesh.At(0.2f, 0.76f, 0.52f).Turned(pitch: -20, roll: 10).Scaled(0.24f).Colored(Honey)
            .Cushion(Contours.Star(5, 0.6f), 0.7f);
        mesh.At(-0.26f, 0.74f, 0.52f).Turned(pitch: -20, roll: -10).Scaled(0.2f).Colored(Seafoam)
            .Cushion(Contours.Flower(), 0.7f);
    }

    public static void Vanity(this MeshBuilder mesh)
    {
        // Height of the middle of the table top, which is 0.06 thick; things on the table
        // therefore stand at Top + 0.03.
        const float Top = 0.8f;
        var glass = new Archway(0.72f, 1, 0.36f);
        mesh.Scaled(1, 1, 0.5f).ContactShadow(0.95f);
        mesh.At(0, Top, 0).Colored(Ivory).Box(1.3f, 0.06f, 0.52f, 0.025f);
        mesh.At(0, Top - 0.14f, 0).Colored(Wisteria).Box(1.2f, 0.24f, 0.46f, 0.02f);
        foreach (var side in mesh.BothSides())
        {
            side.At(0.29f, Top - 0.14f, 0.23f).Colored(Wisteria.Lighter(0.5f)).Box(0.5f, 0.16f, 0.02f).At(0, 0, 0.02f).Gilded()
                .Ball(0.025f, 6);
            // The legs reach up to 0.56, which is 0.02 into the drawer case above them, so no gap
            // shows at the joint.
            foreach (var z in (float[])[-0.18f, 0.18f])
                side.At(0.53f, 0, z).Gilded().Lathe(6, (0.04f, 0.56f), (0.018f, 0));
        }

        mesh.At(0, Top + 0.14f, -0.2f).Mirror(glass);
        // The bulbs are placed from the same arch as the mirror, so they follow when its size is
        // changed. Their height is set separately from the mirror's, and both have to move
        // together.
        foreach (var stud in glass.Studs(0.2f, 0.08f))
            mesh.At(stud + new Vector3(0, Top + 0.18f, -0.12f)).FairyLight();
        foreach (var (x, height, color) in new[] { (0.52f, 0.22f, Rose), (0.38f, 0.15f, Aqua), (-0.3f, 0.14f, Velvet) })
            mesh.At(x, Top + 0.03f, 0.1f).Bottle(height, color);
        mesh.At(-0.52f, Top + 0.03f, 0.08f).Colored(Aqua).Cylinder(0.05f, 0.14f).At(0, 0.24f, 0).Bouquet(0.13f, Rose);
    }

    public static void Teddy(this MeshBuilder mesh, Color color)
    {
        // Three pens at the same spot that differ only in colour.
        var (fur, felt, stitch) = (mesh.Colored(color), mesh.Colored(Ivory), mesh.Colored(Palette.Plum));
        mesh.ContactShadow(0.5f);
        fur.At(0, 0.26f, 0).Ball(new Vector3(0.25f, 0.28f, 0.22f), 12);
        // Belly, muzzle and nose are balls sunk into the fur, and only their fronts come through:
        // the belly reaches 0.24 against the body's 0.22, the nose 0.27 against the muzzle's 0.26.
        felt.At(0, 0.25f, 0.11f).Ball(new Vector3(0.16f, 0.18f, 0.13f), 10);
        fur.At(0, 0.68f, 0.02f).Ball(new Vector3(0.25f, 0.21f, 0.21f), 14);
        felt.At(0, 0.63f, 0.19f).Ball(new Vector3(0.1f, 0.075f, 0.07f), 10);
        stitch.At(0, 0.66f, 0.25f).Ball(new Vector3(0.033f, 0.022f, 0.02f), 6);
        foreach (var side in fur.BothSides())
        {
            // The disc is placed from the ear's centre, and 0.052 is just beyond the ear's half
            // depth of 0.05. The paws below do the same with 0.162 and 0.16.
            side.At(0.19f, 0.86f, 0).Ball(new Vector3(0.085f, 0.085f, 0.05f), 10).At(0, 0, 0.052f).Colored(Rose).Disc(0.045f);
            side.At(0.1f, 0.72f, 0.205f).Colored(Palette.Plum).Ball(0.022f, 6);
            side.At(0.25f, 0.34f, 0.1f).Turned(roll: 25).Ball(new Vector3(0.08f, 0.15f, 0.08f));
            side.At(0.18f, 0.1f, 0.22f).Ball(new Vector3(0.1f, 0.1f, 0.16f), 10).At(0, 0, 0.162f).Colored(Rose).Disc(0.055f);
            side.At(0.07f, 0.48f, 0.18f).Colored(Velvet).Ball(new Vector3(0.075f, 0.05f, 0.03f), 6);
        }
    }
}
