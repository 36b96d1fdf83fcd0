namespace Limelight.Engine.Animation;

/// <summary>Motions along an axis, of which the two nearest to a value are mixed. Trees of trees span more axes.</summary>
/// <param name="children">In rising order of their places.</param>
public sealed class BlendTree(Func<AnimatorParameters, float> axis, params (float Place, IMotion Motion)[] children) : IMotion
{
    public IReadOnlyList<AnimationClip> Clips { get; } = [.. children.SelectMany(child => child.Motion.Clips)];

    /// <summary>Motions at the places 0, 1, 2 and so on.</summary>
    public static BlendTree Numbered(Func<AnimatorParameters, float> axis, params IEnumerable<IMotion> motions) =>
        new(axis, [.. motions.Select((motion, number) => ((float)number, motion))]);

    public void Weigh(AnimatorParameters parameters, float weight, Span<float> shares)
    {
        var value = axis(parameters);
        for (var i = 0; i < children.Length; i++)
        {
            var (place, motion) = children[i];
            var reached = i == 0 ? 1 : Scalar.Progress(children[i - 1].Place, place, value);
            var passed = i == children.Length - 1 ? 0 : Scalar.Progress(place, children[i + 1].Place, value);
            var own = shares[..motion.Clips.Count];
            if (reached > passed)
                motion.Weigh(parameters, weight * (reached - passed), own);
            else
                own.Clear();
            shares = shares[own.Length..];
        }
    }
}
