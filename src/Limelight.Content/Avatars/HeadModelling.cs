using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>Draws the head, the patch that a face is painted on, and the cap that all hair grows from.</summary>
internal static class HeadModelling
{
    /// <summary>The side of the square that a face is painted in, in metres. The eyes are at its middle.</summary>
    public const float FaceSize = 0.24f;

    private const float NoseBridge = 1.533f, NoseTip = 1.494f, NoseBase = 1.483f;

    // Where hair meets the skin, locks stand off and fringes part, so the skin goes on a little above the hairline.
    private const float UnderHairFrom = 0.06f;

    private static readonly Color Flush = Color.Hex(0xeebcbe);

    // How far down the skull hair grows, from the forehead round to the nape.
    private static readonly Curve Hairline =
        new((0, 0.34f), (0.09f, 0.37f), (0.212f, 0.6f), (0.255f, 0.55f), (0.335f, 0.73f), (0.5f, 0.8f));

    public static float HairlineAt(float turns) => Hairline.Evaluate(FromFront(turns));

    /// <summary>Warms the skin by an amount from 0 to 1. A plain shadow would turn it grey.</summary>
    public static MeshBuilder Flushed(this MeshBuilder skin, Func<Spot, float> amount) =>
        skin.Colored(spot => Color.Lerp(Color.White, Flush, amount(spot)));

    public static void Head(this MeshBuilder skin)
    {
        var form = HeadShape.Form;
        float[] levels = [.. form.Levels(skin.Detail)];
        skin.WithNormals(spot => Softened(spot.Position)).Flushed(spot => 0.55f * Ramp(1.56f, 1.64f, spot.Position.Y))
            .Unseen(IsUnderHair)
            .Sheet(
                form.Columns,
                Segments.Exactly(levels.Length - 1),
                (u, v) => form.Point(u, levels[Scalar.Round(v * (levels.Length - 1))]));
        Nose(skin);
        foreach (var side in skin.Outlined(0.7f).Flushed(spot => 0.7f * Ramp(0.8f, 1, spot.Normal.X)).BothSides())
            side.At(HeadShape.Earlobe + new Vector3(0.001f, 0.02f, -0.003f))
                .Turned(yaw: -32, roll: -12).Ball(new Vector3(0.009f, 0.026f, 0.017f), 6);
    }

    public static void FacePatch(this MeshBuilder mesh)
    {
        var form = HeadShape.Form;
        var reach = form.Columns.At(mesh.Detail) / 5;
        float[] levels = [.. form.Levels(mesh.Detail).Where(height => height is < 1.66f and > 1.43f)];
        mesh.Outlined(0).Facing(Vector3.UnitZ).WithNormals(spot => Softened(spot.Position))
            .Mapped(spot => new(0.5f - spot.Position.X / FaceSize, 0.5f - (spot.Position.Y - HeadShape.EyeHeight) / FaceSize))
            .Sheet(
                Segments.Exactly(2 * reach),
                Segments.Exactly(levels.Length - 1),
                (u, v) => form.At(Mix(-0.2f, 0.2f, u), levels[Scalar.Round(v * (levels.Length - 1))], Layer.Paint));
    }

    /// <summary>Covers the skull down to the hairline, where it meets the skin.</summary>
    public static MeshBuilder HairCap(this MeshBuilder mesh, float lift) =>
        mesh.Sheet(HeadShape.Form.Columns, new Segments(4, 6, 16), (u, v) =>
        {
            var height = HeadShape.Scalp(u, v * HairlineAt(u)).Y;
            return HeadShape.Form.At(u, height, Mix(lift + 0.003f, lift * 0.6f, v * v));
        });

    /// <summary>Whether a point of the skull lies under the <see cref="HairCap"/> that every hair grows from.</summary>
    private static bool IsUnderHair(Spot spot)
    {
        var fromCentre = spot.Position - HeadShape.Centre;
        var turns = MathF.Atan2(fromCentre.X, fromCentre.Z) / MathF.Tau;
        return spot.Position.Y > HeadShape.Scalp(turns, HairlineAt(turns) - UnderHairFrom).Y;
    }

    // A face takes the light almost flat, as a drawn one does: no shadow cuts across the cheeks.
    private static Vector3 Softened(Vector3 point)
    {
        var outwards = (point - HeadShape.Centre with { Y = 1.55f }).Normalised();
        return outwards + new Vector3(0, 0.45f, 0.3f) * Ramp(-0.03f, 0.09f, point.Z);
    }

    private static void Nose(MeshBuilder skin)
    {
        var ridge = new Spline(
            (0, NoseBridge, -0.001f, 0.006f),
            (0, 1.511f, 0.005f, 0.008f),
            (0, NoseTip, 0.014f, 0.011f),
            (0, NoseBase, -0.001f, 0.008f));
        skin.Facing(Vector3.UnitZ).Outlined(0.8f).WithNormals(spot => Softened(spot.Position))
            .Flushed(spot => 0.7f * Bump(NoseTip - 0.006f, 0.011f, spot.Position.Y) * Arch(spot.U))
            .Sheet(new Segments(2, 2, 6), new Segments(3, 3, 9), (u, v) =>
            {
                var (crest, x) = (ridge.Point(v), Cos(u / 2) * ridge.Radius(v));
                return new(x, crest.Y, HeadShape.Form.Point(0, crest.Y).Z + Mix(-0.002f, crest.Z, Arch(u)));
            });
    }
}
