/*
 * Holds the settings of the pitched instruments: synths for basses, chords and leads, struck ones
 * built from partials, and plucked strings. Many are `with` copies, so a change to a base reaches
 * every copy that doesn't override that value. Static fields are set in the order they are
 * written, so a base must stand above its copies.
 */
namespace Limelight.Content.Sound.Instruments;

/// <summary>The pitched instruments, levelled so that any lead sits above any accompaniment.</summary>
internal static class Band
{
    /// <summary>
    /// Ducks makes the bass dip when a drum with Pumps is hit. The copies below inherit this,
    /// except the upright bass, which turns it off.
    /// </summary>
    public static readonly Synth RoundBass =
        new() { Cutoff = 380, Bite = 700, Body = 0.8f, Level = 0.21f, Release = 0.03f, Ducks = true };
    public static readonly Synth FunkBass = RoundBass with { Bite = 2000, Fall = 0.07f, Resonance = 1.7f };
    public static readonly Synth BuzzBass = RoundBass with { Cutoff = 700, Bite = 1500, Fall = 0.09f, Level = 0.19f };
    public static readonly Synth UprightBass =
        RoundBass with { Cutoff = 300, Sustain = 0.3f, Fall = 0.2f, Level = 0.26f, Ducks = false };

    public static readonly Synth Pad = new()
    {
        Voices = 3, Cutoff = 1500, Attack = 0.2f, Sustain = 1, Release = 0.35f,
        Level = 0.075f, Doubled = true, Ducks = true, Reverb = 0.5f,
    };

    public static readonly Synth Strings = Pad with { Cutoff = 3200, Attack = 0.09f, Vibrato = 0.003f, Level = 0.065f };
    /// <summary>
    /// A pad made short: it starts in 0.003 instead of 0.2 and sustains at less than half, but
    /// stays doubled, ducked and in the same reverb.
    /// </summary>
    public static readonly Synth Stabs =
        Pad with { Bite = 5000, Attack = 0.003f, Sustain = 0.45f, Release = 0.08f, Level = 0.15f };
    /// <summary>
    /// Copies a copy, so its bite and quick attack come from Stabs, and its reverb and doubling
    /// from Pad.
    /// </summary>
    public static readonly Synth SawWall =
        Stabs with { Voices = 5, Detune = 0.009f, Cutoff = 4200, Sustain = 0.8f, Level = 0.1f };

    public static readonly Synth Arp = new()
    {
        Square = true, Cutoff = 900, Bite = 4500, Fall = 0.06f, Sustain = 0.1f,
        Level = 0.17f, Pan = -0.45f, Ducks = true, Reverb = 0.3f, Echo = 0.45f,
    };

    public static readonly Synth SawLead = new()
    {
        Voices = 3, Detune = 0.004f, Cutoff = 3200, Bite = 3000, Vibrato = 0.005f, Release = 0.09f,
        Level = 0.36f, Reverb = 0.3f, Echo = 0.25f,
    };

    public static readonly Synth CandyLead = SawLead with { Square = true, Voices = 1, Cutoff = 2600, Level = 0.38f };
    /// <summary>
    /// Keeps the square wave and single voice of CandyLead, and through it the vibrato and echo of
    /// SawLead.
    /// </summary>
    public static readonly Synth Flute =
        CandyLead with { Cutoff = 1500, Bite = 500, Attack = 0.03f, Sustain = 0.9f, Level = 0.3f };
    public static readonly Synth Violins = SawLead with { Attack = 0.035f, Bite = 0, Sustain = 1, Reverb = 0.5f, Level = 0.3f };
    public static readonly Synth Brass =
        SawLead with { Voices = 1, Cutoff = 1900, Attack = 0.02f, Resonance = 1.3f, Echo = 0.08f };
    public static readonly Synth PluckLead =
        SawLead with { Cutoff = 1100, Bite = 5500, Sustain = 0.25f, Echo = 0.4f, Level = 0.62f };

    /// <summary>
    /// Each partial gives a multiple of the note's pitch, its strength and how long it rings; 6.27
    /// is no whole multiple, which makes the tone metallic.
    /// </summary>
    public static readonly Struck Bell = new((1, 1, 0.5f), (2, 0.25f, 0.3f), (4, 0.2f, 0.12f), (6.27f, 0.08f, 0.04f))
    {
        Level = 0.3f, Reverb = 0.5f, Echo = 0.2f,
    };

    public static readonly Struck Sparkle = Bell with { Level = 0.085f, Pan = 0.45f };

    public static readonly Struck Marimba = new((1, 1, 0.22f), (4, 0.4f, 0.05f), (9.9f, 0.12f, 0.015f))
    {
        Level = 0.46f, Release = 0.3f, Reverb = 0.3f, Echo = 0.15f,
    };

    /// <summary>
    /// Only the partials differ from the marimba. Those at 2 and 2.012 beat against each other: on
    /// a note of 500 Hz they lie at 1000 and 1006 Hz, and throb six times a second.
    /// </summary>
    public static readonly Struck SteelPan = Marimba with
    {
        Partials = [(1, 0.8f, 0.32f), (2, 0.55f, 0.25f), (2.012f, 0.2f, 0.2f), (3, 0.3f, 0.14f), (4.02f, 0.15f, 0.07f)],
    };

    public static readonly Struck Keys =
        new((1, 1, 1.1f), (2, 0.35f, 0.6f), (3, 0.14f, 0.3f), (4, 0.06f, 0.2f), (14, 0.04f, 0.03f))
        {
            Level = 0.09f, Release = 0.12f, Doubled = true, Reverb = 0.3f,
        };

    /// <summary>
    /// Upper partials are stretched sharp, and are weaker and shorter: the tenth lies at 10.1 times
    /// the pitch with strength 0.1 and ring 0.24.
    /// </summary>
    public static readonly Struck Piano = Keys with
    {
        Partials = [.. Enumerable.Range(1, 10).Select(n => (n + 0.0001f * n * n * n, 1f / n, 1.2f / (1 + 0.4f * n)))],
        Level = 0.1f,
    };

    public static readonly Plucked Guitar = new() { Level = 0.15f, Doubled = true, Reverb = 0.2f };
    /// <summary>
    /// A lower pick than the default 3000 softens the start, and the long release adds half a
    /// second after the note is let go.
    /// </summary>
    public static readonly Plucked Harp = new() { Pick = 1800, Release = 0.5f, Level = 0.15f, Pan = -0.4f, Reverb = 0.5f };
    /// <summary>
    /// Overdrive multiplies the string before it is saturated, which evens out its loudness, and
    /// the level here is below the clean guitar's.
    /// </summary>
    public static readonly Plucked RockGuitar = Guitar with { Overdrive = 14, Ring = 0.9f, Release = 0.04f, Level = 0.1f };
    /// <summary>
    /// Not a copy of Guitar, so it is not doubled and keeps the default release.
    /// </summary>
    public static readonly Plucked LeadGuitar = new() { Overdrive = 16, Ring = 1.5f, Level = 0.25f, Reverb = 0.3f, Echo = 0.25f };
}
