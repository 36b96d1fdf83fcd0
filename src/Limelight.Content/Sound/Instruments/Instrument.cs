namespace Limelight.Content.Sound.Instruments;

/// <summary>Something that turns a note into samples, with its usual seat in the mix.</summary>
internal abstract record Instrument
{
    public float Level { get; init; } = 1;

    /// <summary>From -1 (left) to 1 (right).</summary>
    public float Pan { get; init; }

    /// <summary>Recorded twice, a take for each ear.</summary>
    public bool Doubled { get; init; }

    /// <summary>Makes way for the kick drum.</summary>
    public bool Ducks { get; init; }

    public float Reverb { get; init; }

    public float Echo { get; init; }

    /// <summary>One note with its whole tail. Takes of the same note differ slightly, as a player's would.</summary>
    public abstract float[] Play(float hertz, float held, int take);
}
