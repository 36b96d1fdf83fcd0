/*
 * Makes the hat designs and draws them from a few shared parts. All pairs each design with its
 * method, sets the pen in the hat's space on the head and marks the hats as covering the hair. The
 * methods turn a crown from pairs of radius and height, or sweep it along a spline, then add
 * bands, brims and trims as needed. Opening ties these to the head, since bands, brims and several
 * crown edges are measured from it. Angles for Sin, Cos and Around are whole turns, with 0 at the
 * front.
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

/// <summary>The hats. Each is drawn round the origin, with its opening level.</summary>
internal static class Hats
{
    /// <summary>
    /// Leaves 0.004 of room round HatRadius. The upper radii in the crown profiles are plain
    /// numbers and do not follow a change here.
    /// </summary>
    private const float Opening = HeadShape.HatRadius + 0.004f;

    /// <summary>
    /// The last step sets CoversHair on a copy of each design, so a hat added to the list needs no
    /// flag of its own.
    /// </summary>
    public static IEnumerable<ItemDesign> All => Shelf.Of(
        ItemType.Hat,
        new("Berry Beret", Yarns.Candy, BerryBeret, Sweet, Street | Summer, Patterns.Dots),
        new("Coronation Crown", Yarns.Ruby, CoronationCrown, Royal, Fantasy),
        new("Courtside Cap", Yarns.Denim, CourtsideCap, Street, Summer | Rock),
        new("Riviera Sun Hat", Yarns.Lagoon, RivieraSunHat, Summer, Sweet | Royal),
        new("Stargazer", Yarns.Violet, Stargazer, Fantasy, Rock, Patterns.Stars),
        new("Encore Topper", Yarns.Charcoal, EncoreTopper, Rock, Fantasy | Street))
        .Worn(mesh => mesh.Within(HeadShape.HatSpace))
        .Pictured(mesh => mesh.Turned(pitch: 8))
        .Select(hat => hat with { CoversHair = true });

    private static void BerryBeret(MeshBuilder mesh)
    {
        // Only the puff and what grows on it tilt; the band is drawn from mesh and stays level on
        // the head.
        var puff = mesh.Turned(roll: 7).At(-0.012f, 0, 0);
        puff.Dyed().Mapped(spot => spot.Position.Xz() / 0.1f)
            .SmoothLathe(16, 7, (0, 0.125f), (0.11f, 0.112f), (0.185f, 0.066f), (0.18f, 0.025f), (0.125f, 0));
        mesh.Trim(Yarns.Snow).Torus(Opening, 0.013f, 16, 4);
        // A pitch of 92 turns each pen's +y from upright to outwards and 2 degrees below the
        // level, so the leaves lie on the puff.
        foreach (var sepal in puff.Trim(Yarns.Leaf).At(0, 0.13f, 0).AllRound(5))
            sepal.Turned(pitch: 92).Leaf(0.04f);
        puff.Trim(Yarns.Leaf).Cord(t => new(0.018f * t * t, 0.12f + 0.05f * t, 0), 0.007f, 3);
        // The yaw before At swings the bow round the head; the roll after it tilts the bow where
        // it stands.
        mesh.Trim(Yarns.Cherry).Turned(yaw: 38).At(0, 0.03f, 0.175f).Turned(roll: 12).Bow(0.062f, tails: 0.7f);
    }

    private static void CoronationCrown(MeshBuilder mesh)
    {
        // The columns, the zigzag and the ring of gems share this count, which keeps a gem and a
        // bead on each point.
        const int Points = 8;
        mesh.Dyed().SmoothLathe(12, 4, (0, 0.125f), (0.08f, 0.115f), (0.13f, 0.07f), (0.135f, 0));
        mesh.Gold().Sheet(new(Points * 2, Points * 4, Points * 6), 1, (u, v) =>
        {
            // Runs from 0.055 in the dips to 0.13 at the tips. The power hollows the sides:
            // halfway, 0.5 becomes 0.33, and the height is 0.08 rather than 0.0925.
            var height = v * (0.055f + 0.075f * MathF.Pow(0.5f + Zigzag(u * Points) / 2, 1.6f));
            // Flares by 0.22 of the height, 0.029 at a tip. The beads' offsets below, 0.012 +
            // 0.018, follow that flare.
            return Around(u, Opening + height * 0.22f, height);
        });
        mesh.Trim(Yarns.Snow).Torus(Opening, 0.017f, 16, 4);
        foreach (var point in mesh.Ringed(Points, Opening + 0.012f, 0.05f))
        {
            point.Dyed().Turned(pitch: 12).Gem(0.017f);
            point.Trim(Yarns.Ivory).Glossy().At(0, 0.085f, 0.018f).Bead(0.012f);
        }

        mesh.Gold().At(0, 0.155f, 0).Charm(Contours.Star(4), 0.04f);
    }

    private static void CourtsideCap(MeshBuilder mesh)
    {
        var cap = mesh.Turned(yaw: 14);
        cap.Dyed().Shaded(spot => 0.2f + 0.2f * Cos(spot.U * 6 + 0.5f))
            .SmoothLathe(18, 5, (0, 0.118f), (0.075f, 0.106f), (0.128f, 0.062f), (Opening + 0.003f, -0.008f));
        // The rows run out along the top of the peak and back underneath: Arch(v) is 0 at the cap
        // and 1 at the edge, v = 0.5, while Cos(v / 2) takes the height from +0.008 to -0.008.
        // Four rows put one exactly on that edge. Arch(u) brings the reach to 0 at both corners.
        cap.Trim(Yarns.Sunshine).Sheet(10, Segments.Exactly(4), (u, v) =>
        {
            var turns = Mix(-0.2f, 0.2f, u);
            var reach = Arch(v) * 0.115f * MathF.Pow(Arch(u), 0.6f);
            return Around(turns, Opening) + new Vector3(0, Cos(v / 2) * 0.008f + reach * (0.3f * Arch(u) - 0.48f), reach);
        });
        cap.Trim(Yarns.Sunshine).At(0, 0.118f, 0).Bead(0.013f);
        var badge = cap.At(0, 0.058f, 0.131f).Turned(pitch: -26);
        badge.Trim(Yarns.Snow).Pad(Silhouettes.Circle.Times(0.04f), 0.006f, 12);
        badge.Trim(Yarns.Fuchsia).At(0, 0, 0.005f).Star(0.032f);
        cap.Trim(Yarns.Snow).Turned(yaw: 180).At(0, 0.008f, Opening + 0.002f).Pad(Silhouettes.Squircle(0.07f, 0.02f), 0.006f, 8);
    }

    private static void RivieraSunHat(MeshBuilder mesh)
    {
        var straw = mesh.Trim(Color.Hex(0xffe2a8));
        straw.SmoothLathe(14, 4, (0, 0.112f), (0.09f, 0.102f), (0.13f, 0.065f), (Opening, 0));
        // The edge heights run from -0.048 to -0.012 in five waves. Brim multiplies them by v
        // squared, so the brim leaves the head level and bends mostly near its edge.
        straw.Shaded(spot => 0.15f + 0.15f * Cos(spot.V * 2)).Brim(0.15f, u => -0.03f + 0.018f * Cos(u * 5), rows: 4);
        // The cord's width and wave repeat those given to Brim, so that it runs along the edge;
        // change them together.
        mesh.Dyed().Hatband(0.138f, 0.048f).Cord(t => Around(t, Opening + 0.15f, -0.03f + 0.018f * Cos(t * 5)), 0.006f, 20);
        (int, float, Color)[] posy = [(38, 0.055f, Yarns.Coral), (8, 0.036f, Yarns.Snow), (68, 0.04f, Yarns.Snow)];
        foreach (var (yaw, size, color) in posy)
            mesh.Trim(color).Turned(yaw).At(0, 0.045f, 0.155f).Turned(pitch: -15).Flower(size);
        mesh.Dyed().Turned(yaw: 180).At(0, 0.035f, 0.15f).Turned(pitch: -55).Bow(0.065f, tails: 1.8f);
    }

    private static void Stargazer(MeshBuilder mesh)
    {
        // Each entry is x, y, z and a radius. The radius of 0 closes the tip, which bends over to
        // x = 0.12; the gold star below is set 0.03 under it.
        var cone = new Spline(
            (0, 0, 0, Opening + 0.004f), (0, 0.09f, 0, 0.108f), (0, 0.19f, -0.01f, 0.058f),
            (0.04f, 0.26f, -0.02f, 0.032f), (0.12f, 0.255f, -0.02f, 0));
        mesh.Dyed().Mapped(5, 3).Sweep(12, 8, cone);
        mesh.Dyed().Brim(0.13f, u => 0.02f * Cos(u * 3) - 0.008f, rows: 2);
        // The 0.13 and the wave must match the Brim call above.
        mesh.Gold().Hatband(0.133f, 0.042f).Cord(t => Around(t, Opening + 0.13f, 0.02f * Cos(t * 3) - 0.008f), 0.005f, 20);
        mesh.Trim(Yarns.Ivory).Glossy().At(0, 0.055f, 0.148f).Turned(pitch: -12).Moon(0.045f);
        mesh.Gold().At(0.125f, 0.225f, -0.02f).Star(0.034f);
    }

    private static void EncoreTopper(MeshBuilder mesh)
    {
        mesh.Dyed().Glossy(0.5f).Lathe(16, (0, 0.185f), (0.15f, 0.18f), (0.15f, 0.18f), (0.13f, 0.1f), (Opening - 0.002f, 0));
        // Lowest at the front and back, -0.012, and highest at the sides, 0.036, where Cos(u * 2)
        // is -1. The silver cord repeats the same curve.
        mesh.Dyed().Brim(0.07f, u => 0.012f - 0.024f * Cos(u * 2), rows: 2);
        mesh.Silver().Cord(t => Around(t, Opening + 0.07f, 0.012f - 0.024f * Cos(t * 2)), 0.005f, 20);
        mesh.Trim(Yarns.Fuchsia).Hatband(0.14f, 0.055f);
        foreach (var spike in mesh.Silver().Ringed(12, Opening, 0.03f))
            spike.Stud(0.014f, height: 2.4f);
        mesh.Trim(Yarns.Sunshine).At(0, 0.118f, 0.14f).Turned(pitch: 6).Bolt(0.05f);

        var cockade = mesh.At(0.14f, 0.03f, 0.03f).Turned(yaw: 25);
        // The rolls are -5, -25 and -45, and the plumes shorten in that order from about 0.212 to
        // 0.145. Only the last is below -40 and so violet.
        foreach (var roll in Spread(3, -5, -45))
            cockade.Trim(roll < -40 ? Yarns.Violet : Yarns.Fuchsia).Turned(roll: roll).Plume(0.22f + roll / 600, 0.06f);
    }

    /// <param name="edge">The height of its edge, by angle.</param>
    private static void Brim(this MeshBuilder mesh, float width, Func<float, float> edge, int rows) =>
        mesh.Facing(Vector3.UnitY).Outlined(0)
            .Sheet(20, rows, (u, v) => Around(u, Opening - 0.005f + (width + 0.005f) * v, edge(u) * v * v));

    /// <summary>
    /// Tapers from 0.008 outside Opening to just outside topRadius at the given height. Pass about
    /// the crown's radius at that height, or the band sinks in or stands off. It returns the pen it
    /// was given, so its outline setting does not reach the cord that callers chain on.
    /// </summary>
    private static MeshBuilder Hatband(this MeshBuilder mesh, float topRadius, float height)
    {
        mesh.Outlined(0.4f).Lathe(16, (topRadius + 0.002f, height), (Opening + 0.008f, 0));
        return mesh;
    }
}
