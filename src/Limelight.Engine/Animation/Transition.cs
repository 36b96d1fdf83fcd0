namespace Limelight.Engine.Animation;

/// <summary>A way out of a state, taken as soon as its condition holds.</summary>
public sealed record Transition(string To, Func<AnimatorParameters, bool> When, float Seconds = 0.2f)
{
    /// <summary>How long the state must have played before it may be left this way, in seconds.</summary>
    public float NotBefore { get; init; }

    /// <summary>The next state goes on from the same normalised time, which keeps a change of dance on the beat.</summary>
    public bool KeepsTime { get; init; }

    /// <summary>How many seconds into the next state it is entered.</summary>
    public Func<AnimatorParameters, float>? EntersAt { get; init; }
}
