using Limelight.Content.Sound.Instruments;

namespace Limelight.Content.Sound.Notation;

/// <summary>
/// A written tune, such as "E5:2 G5 A5:4 -:8 | C6:16": a note or a rest (-), then its length in sixteenths where
/// that differs from the one before. Bar lines are checked.
/// </summary>
internal sealed record Melody(Instrument Instrument, string Text) : Line(Instrument)
{
    private const float OffBeatForce = 0.88f;

    public override IEnumerable<Note> Notes(Chord[] bars) => Notes();

    public IEnumerable<Note> Notes()
    {
        int at = 0, length = 2;
        foreach (var word in Text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (word == "|")
            {
                if (at % Note.StepsPerBar != 0)
                    throw new FormatException($"Bar {at / Note.StepsPerBar + 1} does not add up in \"{Text}\".");
                continue;
            }

            var fields = word.Split(':');
            if (fields.Length > 1)
                length = int.Parse(fields[1]);
            if (fields[0] != "-")
            {
                var (semitone, octave) = Note.ReadName(fields[0]);
                var key = semitone + Note.KeysPerOctave * (int.Parse(octave) + 1 + Octave);
                yield return new(at, length, key, at % Note.StepsPerBeat == 0 ? 1 : OffBeatForce);
            }
            at += length;
        }
    }
}
