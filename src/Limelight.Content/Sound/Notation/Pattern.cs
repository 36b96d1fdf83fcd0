using Limelight.Content.Sound.Instruments;

namespace Limelight.Content.Sound.Notation;

/// <summary>
/// A repeating figure that follows the chords, a sign to a sixteenth. "." rests and "-" holds; "x" and the softer "o" strike a
/// drum; "C" plays the chord and "P" its power chord; "R", "T", "F" and "O" are the bass's root, third, fifth and octave;
/// digits climb through the chord's notes.
/// </summary>
internal sealed record Pattern(Instrument Instrument, string Signs) : Line(Instrument)
{
    private const int Fifth = 7, OctaveUp = Note.KeysPerOctave;
    private const float SoftForce = 0.5f;

    /// <summary>Plays only in this bar of the section: a crash in the first, a fill in the last.</summary>
    public Index? OnlyBar { get; init; }

    public override IEnumerable<Note> Notes(Chord[] bars)
    {
        var signs = Signs.Replace(" ", "");
        if (Note.StepsPerBar % signs.Length != 0 && signs.Length % Note.StepsPerBar != 0)
            throw new FormatException($"\"{Signs}\" does not fit the bar.");

        for (var at = 0; at < bars.Length * Note.StepsPerBar; at++)
        {
            var (bar, place) = (at / Note.StepsPerBar, at % signs.Length);
            if (signs[place] is '.' or '-' || OnlyBar is { } only && only.GetOffset(bars.Length) != bar)
                continue;
            var length = 1 + signs.Skip(place + 1).TakeWhile(sign => sign == '-').Count();
            foreach (var key in Keys(signs[place], bars[bar]))
                yield return new(at, length, key + OctaveUp * Octave, signs[place] == 'o' ? SoftForce : 1);
        }
    }

    private static int[] Keys(char sign, Chord chord) => sign switch
    {
        'x' or 'o' => [0],
        'C' => chord.Voicing,
        'P' => [chord.Bass + OctaveUp, chord.Bass + OctaveUp + Fifth, chord.Bass + 2 * OctaveUp],
        'R' => [chord.Bass],
        'T' => [chord.Bass + chord.Intervals[1]],
        'F' => [chord.Bass + Fifth],
        'O' => [chord.Bass + OctaveUp],
        >= '1' and <= '9' => [Climb(chord.Voicing, sign - '1')],
        _ => throw new FormatException($"'{sign}' is not a sign of a pattern."),
    };

    private static int Climb(int[] voicing, int steps) => voicing[steps % voicing.Length] + OctaveUp * (steps / voicing.Length);
}
