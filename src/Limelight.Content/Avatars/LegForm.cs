using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars;

/// <summary>
/// The right leg from the waist to the sole. At its top it turns into half of the hips, so trousers have no join.
/// </summary>
internal sealed class LegForm(Form torso, params (float Height, float HalfWidth, float Front, float Back)[] rings)
    : Form(ColumnCount, rings)
{
    private const int ColumnCount = 12;
    private const float FrontSeam = -1f / ColumnCount;
    private const float OuterShare = 8f / ColumnCount;

    public override Vector3 Point(float turns, float height) =>
        IntoHips(base.Point(turns, height) + new Vector3(Figure.LegSpacing, 0, 0), turns, height, torso.Point);

    public override Vector3 Normal(float turns, float height) =>
        IntoHips(base.Normal(turns, height), turns, height, torso.Normal);

    // With half as many columns none would fall on the seam, unless they all move round.
    public override float Column(float share, Detail detail) => detail == Detail.Far ? Scalar.Wrap(share + FrontSeam, 1) : share;

    // The outer columns become those of the torso's right half; the inner ones fold flat between its back and its front.
    private static Vector3 IntoHips(Vector3 onLeg, float turns, float height, Func<float, float, Vector3> onTorso)
    {
        var share = Ramp(0.8f, 0.93f, height);
        if (share == 0)
            return onLeg;

        var fromSeam = Scalar.Wrap(turns - FrontSeam, 1);
        var onHips = fromSeam <= OuterShare
            ? onTorso(fromSeam / OuterShare / 2, height)
            : Vector3.Lerp(onTorso(0.5f, height), onTorso(0, height), Scalar.Progress(OuterShare, 1, fromSeam));
        return Vector3.Lerp(onLeg, onHips, share);
    }
}
