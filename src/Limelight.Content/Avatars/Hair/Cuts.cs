/*
 * Adds the main mass of hair to a mesh builder, in one of four styles. Loose and Layered lay nine
 * locks round the sides and back, Loose along the path of a Fall and Layered close to the skull.
 * Combed is a single ridged sheet drawn to a knot, and Crest a row of separate spikes. Each method
 * returns the builder it was given, so that calls can be chained with a fringe.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The hair of the crown and the back of the head.</summary>
internal static class Cuts
{
    /// <summary>
    /// A share of a turn from the front. The locks span 0.235 to 0.765, which leaves the front to
    /// the fringes.
    /// </summary>
    private const float BesideFace = 0.235f;

    private static readonly Color Gloom = Color.Hex(0xe8d0c8);

    public static MeshBuilder Loose(this MeshBuilder hair, Fall fall)
    {
        var pen = fall.GoesBehind ? hair.Roots().Skinned(Skins.LooseHair) : hair.Roots();
        var rows = fall.Wave > 0 ? new Segments(7, 14, 36) : 9;
        foreach (var (i, turns) in Spread(9, BesideFace, 1 - BesideFace).Index())
        {
            var lift = 0.014f + 0.006f * (i % 2);
            pen.Lock(
                t => fall.Point(turns, t, lift, seed: i),
                halfWidth: 0.046f + fall.Volume / 4,
                rows,
                fall.IsBlunt ? 0.9f : 0.64f,
                shade: 0.14f * (i % 2));
        }

        // A dark curtain inside the locks, so that no daylight shows between them beside the neck.
        var lining =
            fall with { Wave = 0, Flick = MathF.Min(0, fall.Flick), Ragged = 0, Volume = fall.Volume * 0.7f - fall.Wave };
        // Its lift of 0.007 keeps it inside the locks, which have 0.014 or more. The lining has no
        // wave, so its volume is cut by the size of the wave to make room where the locks swing
        // inwards. It stops at 0.86 less the raggedness, short of the tips, so that its hem stays
        // hidden.
        pen.Shaded(1).Lit((color, _, _) => color * Gloom).Outlined(0).Sheet(6, 4, (u, v) =>
            lining.Point(Mix(BesideFace, 1 - BesideFace, u), Mix(0.4f, 0.86f - fall.Ragged, v), lift: 0.007f));
        return hair;
    }

    /// <summary>Short locks from the crown to the hairline, whose ends stick out.</summary>
    public static MeshBuilder Layered(this MeshBuilder hair, float tufts)
    {
        foreach (var (i, turns) in Spread(9, BesideFace, 1 - BesideFace).Index())
        {
            var end = HeadModelling.HairlineAt(turns) + 0.02f + tufts * 1.5f;
            var (lift, tuft) = (0.016f + 0.002f * (i % 2), tufts * Mix(0.7f, 1.3f, Scatter(i)));
            // The cube of t saves the tuft for the tip: halfway along, a lock has only an eighth
            // of it.
            hair.Lock(
                t => HeadShape.Scalp(turns, t * end, lift + 0.006f * Arch(t) + tuft * t * t * t),
                halfWidth: 0.042f,
                rows: 7,
                taper: 0.55f,
                shade: 0.14f * (i % 2));
        }
        return hair;
    }

    /// <summary>Combed smooth from all round the hairline to one place on the skull, by default the crown.</summary>
    public static MeshBuilder Combed(this MeshBuilder hair, float turns = 0, float down = 0)
    {
        const int Ridges = 14;
        var knot = OnSphere(turns, down);
        // Gives 14 crests a turn. The column counts are multiples of 14 so that every groove falls
        // on a vertex: 28 columns alternate groove and crest, while 14 hit only grooves and leave
        // the sheet without ridges.
        static float Ridge(float u) => MathF.Abs(Sin(u * Ridges / 2));

        hair.WithSheen(u => 0.5f + 0.24f * Zigzag(u * Ridges / 2 + 0.5f))
            .Shaded(spot => 0.55f * (1 - Ridge(spot.U)) + 0.3f * Ramp(0.6f, 1, spot.V))
            .WithNormals(spot => spot.Normal + (spot.Position - HeadShape.Centre).Normalised())
            .Sheet(new Segments(Ridges, Ridges * 2, Ridges * 6), new Segments(4, 7, 18), (u, v) =>
            {
                var root = OnSphere(u, HeadModelling.HairlineAt(u) + 0.012f * (1 + Ridge(u)));
                // The push upwards leads the hair over the top of the head, and still gives a
                // direction where root and knot nearly cancel out.
                var midway = (root + knot + Vector3.UnitY * 0.1f).Normalised();
                // Crowds the rows towards the hairline, where the lift changes fastest: v = 0.5
                // already gives t = 0.62.
                var t = Mix(v, Sin(v / 4), 0.6f);
                var outwards = Vector3.Lerp(Vector3.Lerp(knot, midway, t), Vector3.Lerp(midway, root, t), t).Normalised();
                var overJaw = 0.006f * Ramp(0, -0.4f, outwards.Y);
                var lift = Mix(0.005f, 0.019f, Ramp(1, 0.72f, t)) + 0.005f * Ridge(u) * Arch(t) + overJaw;
                return HeadShape.Centre + outwards * (HeadShape.Radii + new Vector3(lift));
            });
        return hair;
    }

    /// <summary>A crest of spikes from the forehead to the nape. It starts low, to leave room for a tiara.</summary>
    public static MeshBuilder Crest(this MeshBuilder hair, float height)
    {
        foreach (var down in Spread(8, 0.25f, -0.6f))
        {
            // The spikes are longest near the crown: the first, at 0.25, gets 0.34 of the height,
            // the third 0.99 and the last 0.52.
            var length = height * (1 - MathF.Abs(down) * 0.8f) * Mix(1, 0.42f, Ramp(0.02f, 0.13f, down));
            hair.Shaded(spot => 0.5f * Ramp(0.5f, 0, spot.V))
                .Tube(
                    6,
                    4,
                    t => HeadShape.Scalp(0, down + 0.03f * Arch(t) - 0.04f * t, length * t),
                    t => 0.042f * (1 - MathF.Pow(t, 1.4f)));
        }
        return hair;
    }
}
