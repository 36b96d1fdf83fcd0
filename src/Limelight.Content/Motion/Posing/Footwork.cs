namespace Limelight.Content.Motion.Posing;

/// <summary>Takes the feet from one stance to the next without sliding: by a step, by two in turn, or by a hop.</summary>
internal static class Footwork
{
    // In seconds.
    private const float QuickestStep = 0.19f, SlowestStep = 0.45f;

    private const float LowestStep = 0.008f, HighestStep = 0.06f;
    private const float HeelForLift = 200;

    /// <summary>
    /// Gives a body the feet that are <paramref name="t"/> of the way through a change that takes so many seconds.
    /// </summary>
    public static Stance Between(Stance body, in Stance from, in Stance to, float t, float seconds)
    {
        var lowerStep = MathF.Min(Height(from.LeftFoot, to.LeftFoot), Height(from.RightFoot, to.RightFoot));
        var (left, right) = (t, t);
        if (lowerStep < LowestStep)
            left = right = Scalar.Progress(MathF.Max(0, 1 - SlowestStep / seconds), 1, t);
        else if (seconds < 2 * QuickestStep)
            body = body.Dip(-lowerStep * MathF.Sin(MathF.PI * t));
        else
        {
            // The foot that is to bear her weight gets there first.
            var (first, second) = (Scalar.Progress(0, 0.55f, t), Scalar.Progress(0.45f, 1, t));
            (left, right) = Load(to.LeftFoot) > Load(to.RightFoot) ? (first, second) : (second, first);
        }
        return body.Feet(Step(from.LeftFoot, to.LeftFoot, left), Step(from.RightFoot, to.RightFoot, right));
    }

    private static float Load(Foot foot) => -MathF.Abs(foot.Heel);

    private static float Height(Foot from, Foot to) => MathF.Min(HighestStep, 0.3f * (to.Place - from.Place).Xz().Length());

    private static Foot Step(Foot from, Foot to, float t)
    {
        var lift = Height(from, to) * MathF.Sin(MathF.PI * t);
        var foot = Foot.Lerp(from, to, Scalar.SmoothStep(0, 1, t)).Moved(up: lift);
        return foot.OnToes(foot.Heel + lift * HeelForLift);
    }
}
