/*
 * Adds the front hair to a mesh builder, and returns that builder so that calls can be chained.
 * The blunt and wispy fringes are settings of Bangs, which lays seven locks over the forehead; the
 * parted one lays its locks outwards from a line. These follow the skull through HeadShape.Scalp.
 * Sidelocks borrow the path of a Fall instead, and the cowlick and quiff are strands along splines
 * that stand free of the skull.
 */
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>The hair that frames the face.</summary>
internal static class Fringes
{
    private const float ToBrows = 0.49f;

    /// <summary>Cut straight across; <paramref name="length"/> is how far down the skull it reaches.</summary>
    public static MeshBuilder BluntFringe(this MeshBuilder hair, float length = ToBrows) =>
        hair.Bangs(length, taper: 0.9f, ragged: 0.005f, sway: 0);

    public static MeshBuilder WispyFringe(this MeshBuilder hair, float sway = 0.02f) =>
        hair.Bangs(ToBrows + 0.02f, taper: 0.42f, ragged: 0.05f, sway);

    /// <summary>Swept to both sides from a parting at an angle; 0 makes curtains.</summary>
    public static MeshBuilder PartedFringe(this MeshBuilder hair, float parting = 0, float puff = 0.008f)
    {
        foreach (var side in (int[])[1, -1])
        {
            // With a parting of 0.06, side -1 is the long one: four locks, the first ending at
            // -0.075. Side 1 gets three, the first ending at 0.155. Both sides finish at 0.215
            // from the front. At 0 neither side is long, which makes the even curtains.
            var isLongSide = side * parting < 0;
            foreach (var layer in Spread(isLongSide ? 4 : 3, 0, 1))
            {
                var end = side * Mix(isLongSide ? 0.075f : 0.135f + MathF.Abs(parting) / 3, 0.215f, layer);
                var (root, tip) = (Mix(0.25f, 0.07f, layer), Mix(isLongSide ? 0.5f : 0.54f, 0.62f, layer));
                hair.Lock(
                    t => HeadShape.Scalp(
                        Mix(parting + side * 0.004f, end, MathF.Pow(t, Mix(1.25f, 0.7f, layer))),
                        Mix(root, tip, MathF.Pow(t, Mix(1, 1.3f, layer))),
                        Mix(0.019f, 0.014f, t) + puff * Arch(t) - 0.004f * layer * t),
                    halfWidth: 0.034f,
                    rows: 6,
                    taper: 0.45f,
                    shade: 0.1f * layer);
            }
        }
        return hair;
    }

    /// <summary>A lock in front of each ear. A long one comes to rest on the chest.</summary>
    public static MeshBuilder Sidelocks(
        this MeshBuilder hair, float end, float halfWidth = 0.02f, float wave = 0, bool isBlunt = false)
    {
        // GoesBehind has to be switched off here, since an end below 1.33 would otherwise sweep
        // the lock behind the shoulders.
        var fall = new Fall(end) { Volume = 0, Ragged = 0, Wave = wave, GoesBehind = false };
        Vector3 Path(float t)
        {
            var point = fall.Point(0.19f, t, lift: 0.02f);
            var (alongJaw, overChest) = (Ramp(1.53f, 1.36f, point.Y), Ramp(1.38f, 1.2f, point.Y));
            // The path is worked out for the side where x is positive, so the negative shift draws
            // it in below the jaw. Further down it moves forward, by 0.062 in all at a height of
            // 1.2, to clear the chest.
            return point + new Vector3(-0.032f * alongJaw, 0, 0.012f * alongJaw + 0.05f * overChest);
        }

        // The path starts at 0.16 rather than 0, which leaves out the stretch nearest the crown.
        foreach (var side in (end < 1.4f ? hair.Skinned(Skins.RestingHair) : hair).BothSides())
            side.Lock(t => Path(Mix(0.16f, 1, t)), halfWidth, rows: wave > 0 ? 12 : 8, taper: isBlunt ? 0.9f : 0.55f);
        return hair;
    }

    /// <summary>One unruly lock that stands up from the crown.</summary>
    public static MeshBuilder Cowlick(this MeshBuilder hair)
    {
        // Each knot is x, y, z and radius; the last radius of 0 closes the lock in a point.
        var curl = new Spline(
            (0, 1.69f, 0.02f, 0.004f),
            (0.004f, 1.735f, 0.03f, 0.008f),
            (0.035f, 1.758f, 0.045f, 0.007f),
            (0.066f, 1.735f, 0.055f, 0));
        hair.Strand(curl.Point, curl.Radius, rows: 6);
        return hair;
    }

    /// <summary>A wave that rolls up and back from the forehead, leaning to one side.</summary>
    public static MeshBuilder Quiff(this MeshBuilder hair, float height)
    {
        foreach (var x in Spread(4, -0.052f, 0.052f))
        {
            // The outer strands get about 69% of the height and the inner ones 90%, so the top is
            // rounded. The shrinking factors of x below gather the strands towards the back.
            var rise = height * (1 - MathF.Abs(x) * 6);
            var roll = new Spline(
                (x, 1.628f, 0.088f - MathF.Abs(x) * 0.3f, 0.014f),
                (x * 1.1f, 1.655f + rise * 0.6f, 0.1f - MathF.Abs(x) * 0.3f, 0.03f),
                (x * 1.1f, 1.68f + rise * 0.8f, 0.03f, 0.034f),
                (x * 0.8f, 1.682f + rise * 0.3f, -0.05f, 0.024f),
                (x * 0.5f, 1.655f, -0.115f, 0));
            hair.Strand(roll.Point, roll.Radius, rows: 8);
        }
        return hair;
    }

    private static MeshBuilder Bangs(this MeshBuilder hair, float length, float taper, float ragged, float sway)
    {
        foreach (var (i, across) in Spread(7, -1, 1).Index())
        {
            // The square makes the fringe 0.045 longer at both edges than in the middle, before
            // raggedness shortens single locks: a length of 0.49 becomes 0.535 at the temples.
            var end = length + 0.045f * across * across - ragged * Scatter(i);
            hair.Lock(
                t => HeadShape.Scalp(
                    across * 0.145f * Mix(1.15f, 1, t) + sway * t * t,
                    Mix(0.02f, end, t),
                    Mix(0.019f, 0.011f, t) + 0.008f * Arch(t) + 0.002f * (i % 2)),
                halfWidth: 0.028f,
                rows: 7,
                taper,
                shade: 0.08f * (i % 2));
        }
        return hair;
    }
}
