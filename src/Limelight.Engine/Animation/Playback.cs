namespace Limelight.Engine.Animation;

/// <summary>
/// One state as an animator is playing it: how far it has got, how far it has faded in, and the mix of its clips.
/// </summary>
internal sealed class Playback(int mostClips)
{
    // The mix trails the parameters a little, so that a parameter that jumps does not make the body jump.
    private const float MixRate = 12;
    private const float NegligibleShare = 0.002f;
    private const float SlowestPacedSpeed = 0.25f;

    private readonly float[] _shares = new float[mostClips];
    private readonly float[] _wanted = new float[mostClips];
    private float _fadeSeconds;

    public AnimatorState State { get; private set; } = null!;
    public float NormalisedTime { get; set; }

    /// <summary>The seconds since it was started.</summary>
    public float Age { get; private set; }

    public float Fade => Scalar.SmoothStep(0, _fadeSeconds, Age);

    /// <summary>The clip with the greatest share.</summary>
    public AnimationClip Clip { get; private set; } = null!;

    public void Start(AnimatorState state, float fadeSeconds, AnimatorParameters parameters)
    {
        (State, _fadeSeconds, NormalisedTime, Age) = (state, fadeSeconds, 0, 0);
        Mix(parameters, 1);
    }

    public void Advance(float seconds, AnimatorParameters parameters)
    {
        var (length, stride) = Mix(parameters, Scalar.Damp(MixRate, seconds));
        var isPaced = stride > 0 && parameters.GroundSpeed > SlowestPacedSpeed;
        NormalisedTime += isPaced ? seconds * parameters.GroundSpeed / stride : seconds / length;
        Age += seconds;
    }

    public void AddTo(PoseMixer mixer, float weight)
    {
        var clips = State.Motion.Clips;
        for (var i = 0; i < clips.Count; i++)
        {
            if (_shares[i] > NegligibleShare)
                clips[i].AddTo(mixer, NormalisedTime, weight * _shares[i]);
        }
    }

    private (float Length, float Stride) Mix(AnimatorParameters parameters, float change)
    {
        var clips = State.Motion.Clips;
        State.Motion.Weigh(parameters, 1, _wanted);
        var (length, stride, greatest) = (0f, 0f, -1f);
        for (var i = 0; i < clips.Count; i++)
        {
            var share = _shares[i] = float.Lerp(_shares[i], _wanted[i], change);
            length += share * clips[i].Length;
            stride += share * clips[i].Stride;
            if (share > greatest)
                (greatest, Clip) = (share, clips[i]);
        }
        return (length, stride);
    }
}
