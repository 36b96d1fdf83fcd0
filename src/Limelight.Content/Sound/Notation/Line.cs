using Limelight.Content.Sound.Instruments;

namespace Limelight.Content.Sound.Notation;

/// <summary>What one instrument plays through a section.</summary>
internal abstract record Line(Instrument Instrument)
{
    public int Octave { get; init; }

    /// <summary>The notes over these chords, one chord to a bar.</summary>
    public abstract IEnumerable<Note> Notes(Chord[] bars);
}
