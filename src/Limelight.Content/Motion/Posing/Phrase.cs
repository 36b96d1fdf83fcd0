using Limelight.Engine.Animation;

namespace Limelight.Content.Motion.Posing;

/// <summary>
/// A move performed in a loop: curves through its stances, steps between its footings, and limbs that trail the hips.
/// </summary>
internal sealed class Phrase
{
    // In seconds. The hips lead the count a little, so that the body as a whole is seen to land on it.
    private const float HipsLead = 0.04f;
    private const float HeadLag = 0.04f;
    private const float WristLag = 0.07f;

    /// <summary>The degrees that a hand trails by, for each metre that it has just risen.</summary>
    private const float WristDrag = 170;

    private readonly IReadOnlyList<Move.Count> _counts;
    private readonly float[] _starts;
    private readonly float _beat, _length;

    private Phrase(Move move, float tempo)
    {
        (_counts, _beat) = (move.Counts, 60 / tempo);
        _starts = new float[_counts.Count];
        for (var i = 0; i < _starts.Length; i++)
            (_starts[i], _length) = (_length, _length + _counts[i].Beats * _beat);
    }

    /// <param name="tempo">In beats a minute.</param>
    /// <param name="finish">Adds to the stance at each time, in seconds.</param>
    public static AnimationClip Clip(string name, Move move, float tempo, Func<Stance, float, Stance>? finish = null)
    {
        var phrase = new Phrase(move, tempo);
        return new(name, phrase._length, time =>
        {
            var seconds = time * phrase._length;
            var stance = phrase.At(seconds);
            return Puppet.Pose(finish?.Invoke(stance, seconds) ?? stance);
        });
    }

    private static Arm Trailing(Arm arm, Arm earlier) =>
        arm with { Flex = earlier.Flex - (arm.Wrist.Y - earlier.Wrist.Y) * WristDrag * (1 - arm.Curl) };

    private Stance At(float seconds)
    {
        var (body, late) = (Curve(seconds), Curve(seconds - WristLag));
        var (index, progress) = Locate(seconds);
        var (from, to) = (Count(index), Count(index + 1));
        var bounce = float.Lerp(from.Bounce, to.Bounce, progress) * (1 + MathF.Cos(MathF.Tau * seconds / _beat)) / 2;
        var stance = body with { Hips = Curve(seconds + HipsLead).Hips, Head = Curve(seconds - HeadLag).Head };
        return Footwork.Between(stance, from.Stance, to.Stance, progress, from.Beats * _beat * (1 - to.Snap))
            .Arms(Trailing(body.LeftArm, late.LeftArm), Trailing(body.RightArm, late.RightArm))
            .Dip(bounce)
            .Look(down: bounce * 90);
    }

    private Move.Count Count(int index) => _counts[(index + _counts.Count) % _counts.Count];

    private (int Index, float Progress) Locate(float seconds)
    {
        seconds = Scalar.Wrap(seconds, _length);
        var found = Array.BinarySearch(_starts, seconds);
        var index = Math.Max(0, found < 0 ? ~found - 1 : found);
        return (index, Scalar.Progress(Count(index + 1).Snap, 1, (seconds - _starts[index]) / (Count(index).Beats * _beat)));
    }

    /// <summary>A Bézier arc between two stances, whose handles lean to their neighbours unless the move is sharp.</summary>
    private Stance Curve(float seconds)
    {
        var (index, t) = Locate(seconds);
        var (from, to) = (Count(index).Stance, Count(index + 1).Stance);
        var (leaving, arriving) = (Handle(index, 1), Handle(index + 1, -1));
        var middle = Stance.Lerp(leaving, arriving, t);
        return Stance.Lerp(
            Stance.Lerp(Stance.Lerp(from, leaving, t), middle, t), Stance.Lerp(middle, Stance.Lerp(arriving, to, t), t), t);
    }

    private Stance Handle(int index, int direction)
    {
        var (here, behind, ahead) = (Count(index), Count(index - direction), Count(index + direction));
        if (here.Snap > 0 || Count(index + 1).Snap > 0)
            return here.Stance;

        var awayFromBehind = Stance.Lerp(here.Stance, behind.Stance, -1 / 3f);
        var handle = Stance.Lerp(awayFromBehind, Stance.Lerp(here.Stance, ahead.Stance, 1 / 3f), 0.5f);
        return handle.Arms(Settled(here.Stance.LeftArm, handle.LeftArm), Settled(here.Stance.RightArm, handle.RightArm));

        // A hand that lands on the body must not swing on into it.
        static Arm Settled(Arm key, Arm flowing) => key.Planted > 0 ? key : flowing;
    }
}
