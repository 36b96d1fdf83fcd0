namespace Limelight.Engine.Animation;

/// <summary>What a state plays: one clip, or a blend of several.</summary>
public interface IMotion
{
    IReadOnlyList<AnimationClip> Clips { get; }

    /// <summary>Divides <paramref name="weight"/> among <paramref name="shares"/>, which has a place for each clip.</summary>
    void Weigh(AnimatorParameters parameters, float weight, Span<float> shares);
}
