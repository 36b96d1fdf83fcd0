using Limelight.Content.Sound.Instruments;
using Limelight.Content.Sound.Notation;
using Limelight.Content.Sound.Synthesis;

namespace Limelight.Content.Sound.Mixing;

/// <summary>Plays a score through to a seamless loop.</summary>
internal static class Performance
{
    /// <summary>Low enough to leave the effects room on top.</summary>
    private const float Loudness = 0.11f;

    private const float Legato = 0.92f;
    private const int DottedEighth = 3;

    public static short[] Record(Score score)
    {
        // An echo between the beats would not swing with the band.
        var echo = score.TimeOf(score.Swing > 0 ? Note.StepsPerBeat : DottedEighth);
        var desk = new Desk(score.Length, echo);
        var notes = Unroll(score).ToLookup(played => played.Instrument.Ducks);

        double Held(Note note)
        {
            var inBeat = note.Start % Note.StepsPerBeat;
            return (score.TimeOf(inBeat + note.Length) - score.TimeOf(inBeat)) * Legato;
        }

        // Music repeats itself, and like notes that are played in a row are synthesised only once.
        void Play(IEnumerable<(Instrument Instrument, Note Note)> played)
        {
            var alike = played.GroupBy(one => (one.Instrument, one.Note.Key, Wave.Frames(Held(one.Note))));
            foreach (var (instrument, note) in alike.SelectMany(group => group))
                desk.Play(instrument, note.Key, score.TimeOf(note.Start), Held(note), note.Force);
        }

        Play(notes[true]);
        foreach (var (_, kick) in notes[false].Where(played => played.Instrument is Drum { Pumps: true }))
            desk.Duck(score.TimeOf(kick.Start), score.Pump);
        Play(notes[false]);
        return Mastering.ToLoudness(desk.MixDown(), Loudness, desk.SpareTape);
    }

    private static IEnumerable<(Instrument Instrument, Note Note)> Unroll(Score score)
    {
        var start = 0;
        foreach (var section in score.Sections)
        {
            foreach (var line in section.Lines)
                foreach (var note in line.Notes(section.Bars))
                    yield return (line.Instrument, note with { Start = start + note.Start });
            start += section.Bars.Length * Note.StepsPerBar;
        }
    }
}
