namespace Limelight.Engine.Animation;

/// <summary>
/// A looping motion of a skeleton. It is sampled from its recipe when first shown, and never changes afterwards.
/// </summary>
public sealed class AnimationClip : IMotion
{
    private const float FramesPerSecond = 40;
    private const int FewestFrames = 32;

    private readonly Lazy<BonePose[]> _frames;

    /// <param name="poseAt">The pose at a time from 0 to 1.</param>
    public AnimationClip(string name, float length, Func<float, BonePose> poseAt)
    {
        (Name, Length, Clips) = (name, length, [this]);
        var count = Math.Max(FewestFrames, Scalar.Round(length * FramesPerSecond));
        _frames = new(() => [.. Enumerable.Range(0, count).Select(frame => poseAt((float)frame / count))]);
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length { get; }

    /// <summary>The ground that one loop covers, in metres. A clip that has some is paced by how fast its object moves.</summary>
    public float Stride { get; init; }

    public IReadOnlyList<ClipEvent> Events { get; init; } = [];
    public IReadOnlyList<AnimationClip> Clips { get; }

    public BonePose FirstPose => _frames.Value[0];

    /// <summary>Samples the clip now, on any thread, so that its first showing costs nothing.</summary>
    public void Bake() => _ = _frames.Value;

    public void Weigh(AnimatorParameters parameters, float weight, Span<float> shares) => shares[0] = weight;

    internal void AddTo(PoseMixer mixer, float normalisedTime, float weight)
    {
        var frames = _frames.Value;
        var place = Scalar.Wrap(normalisedTime, 1) * frames.Length;
        var frame = (int)place;
        mixer.Add(frames[frame % frames.Length], weight * (1 - (place - frame)));
        mixer.Add(frames[(frame + 1) % frames.Length], weight * (place - frame));
    }
}
