using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>The parts of a shoe, drawn on one leg. Above the ankle they stay flat, to fit inside trousers.</summary>
public static class Cobbling
{
    /// <summary>The offset of what lies on an upper.</summary>
    public const float OnUpper = Layer.Fitted + 0.002f;

    /// <summary>A court shoe: open over the instep and high behind the heel.</summary>
    public static MeshBuilder Court(this MeshBuilder foot, float vamp = 0.042f) =>
        foot.Upper(turns => Mix(vamp, 0.09f, Ramp(0.15f, 0.5f, FromFront(turns))));

    /// <summary>Closed up to a height, and higher in front by its peak.</summary>
    public static MeshBuilder Boot(this MeshBuilder foot, float top, float peak = 0) => foot.Upper(BootTop(top, peak));

    public static Func<float, float> BootTop(float top, float peak) =>
        turns => top + peak * MathF.Pow(1 - 2 * FromFront(turns), 2);

    /// <summary>Only the bed that the foot lies on.</summary>
    public static MeshBuilder Footbed(this MeshBuilder foot) =>
        foot.Upper(turns => Mix(0.013f, 0.052f, Ramp(0.15f, 0.5f, FromFront(turns))));

    public static MeshBuilder HeelPost(this MeshBuilder foot, float tip)
    {
        foot.At(Figure.LegSpacing, 0, -0.018f).Outlined(0.6f)
            .Lathe(6, (0.026f, 0.058f), (Mix(tip, 0.026f, 0.25f), 0.028f), (tip, 0));
        return foot;
    }

    /// <summary>A sole that is flat on the floor and rises to meet the heel.</summary>
    public static MeshBuilder Platform(this MeshBuilder foot, float toe = 0.02f, float heel = 0.05f)
    {
        (float Width, float Height)[] rings = [(0.6f, 1.05f), (1.02f, 1), (1.02f, 0), (0, 0)];
        foot.Sheet(Figure.Leg.Columns, Segments.Exactly(rings.Length - 1), (u, v) =>
        {
            var (width, height) = rings[Scalar.Round(v * (rings.Length - 1))];
            var across = MathF.CopySign(MathF.Pow(MathF.Abs(Sin(u)), 0.7f), Sin(u)) * (0.04f + 0.004f * Cos(u));
            return new(
                Figure.LegSpacing + across * width,
                height * Mix(heel, toe, Ramp(-0.7f, 0.6f, Cos(u))),
                0.048f + Cos(u) * 0.1f * width);
        });
        return foot;
    }

    /// <summary>A strap that arches over the foot, crossing its top at a height.</summary>
    public static MeshBuilder FootStrap(this MeshBuilder foot, float height, float width)
    {
        var (side, low) = (Mix(0.22f, 0.27f, Ramp(0.03f, 0.07f, height)), height * 0.5f);
        return foot.Ribbon(
            Figure.Leg,
            Layer.Fitted,
            width,
            (-side, low),
            (-0.14f, height * 0.86f),
            (0, height),
            (0.14f, height * 0.86f),
            (side, low));
    }

    /// <summary>A ring round the ankle or the calf.</summary>
    public static MeshBuilder LegStrap(this MeshBuilder foot, float height, float width, float offset = OnUpper) =>
        foot.Outlined(0).Band(Figure.Leg, height + width / 2, height - width / 2, offset);

    /// <summary>Joins an ankle strap to the back of the shoe.</summary>
    public static MeshBuilder HeelStay(this MeshBuilder foot, float top) =>
        foot.Patch(Figure.Leg, Layer.Underwear, (top, 0.45f, 0.55f), (0.05f, 0.38f, 0.62f));

    /// <summary>Two ribbons that cross their way up from the ankle.</summary>
    public static MeshBuilder AnkleTies(this MeshBuilder foot, float top, float width)
    {
        foreach (var way in (int[])[-1, 1])
            foot.Ribbon(
                Figure.Leg, 0.004f, width, [.. Spread(5, 0, 1).Select(t => (way * (t * 1.25f - 0.25f), Mix(0.07f, top, t)))]);
        return foot.LegStrap(top, width, Layer.Fitted);
    }

    public static MeshBuilder OnToe(this MeshBuilder foot, float height = 0.042f) =>
        foot.At(Figure.Leg.At(0, height, OnUpper)).Turned(pitch: -45);

    private static MeshBuilder Upper(this MeshBuilder foot, Func<float, float> top) =>
        foot.Cover(Figure.Leg, top, _ => Figure.Leg.Bottom, (_, height) => Mix(0.005f, Layer.Fitted, Ramp(0, 0.02f, height)));
}
