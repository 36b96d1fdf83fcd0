/*
 * Composes a score of two eight-bar sections, one led by a bell and one by a soft-kicked groove's
 * second tune on CandyLead. Both sections share that groove, and their tunes match their chords
 * bar for bar. The score also carries a swing, which changes how Performance.Record times the
 * echo.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>The pastel bedroom: a music box over a bouncy beat, in D major.</summary>
internal static class PillowFort
{
    private const string Giggle = """
        F#5:2 A5 D6:4 A5:2 F#5 A5:4 | B5:2 A5 F#5:4 D5 - |
        G5:2 B5 D6:4 B5:2 G5 B5:4 | A5:2 G5 E5:4 C#5 - |
        F#5:2 A5 D6:4 E6:2 F#6 D6:4 | D6:2 C#6 B5:4 F#5 - |
        G5:2 B5 E6:4 D6:2 B5 G5:4 | A5:4 C#6 A5 - |
        """;

    private const string Whisper = """
        B5:3 B5 A5:2 G5:4 D5 | A5:3 A5 G5:2 E5:8 |
        A5:3 A5 F#5:2 C#6:4 A5 | B5:6 F#5:2 D5:8 |
        B5:3 B5 A5:2 G5:4 E5 | C#6:3 C#6 B5:2 A5:8 |
        D6:3 B5 G5:2 B5:4 D6 | E6:4 C#6 A5 - |
        """;

    public static Score Compose()
    {
        Line[] groove =
            [Play(SoftKick, "x..."), Play(Clap, Backbeat), Play(Shaker, "o.x."), Play(RoundBass, "R-.. ..R- F-.. R-F.")];
        Section giggle = new("D Bm G A D Bm Em A", [.. groove, Splash, SnareFill, Play(Guitar, "..C- .CC-"), Sing(Bell, Giggle)]);
        // Swell fills the last bar, and the loop then comes round to the Splash that opens the
        // first section.
        Section whisper = new("G A F#m Bm Em A G A",
            [.. groove, Swell, Play(Keys, "C--C --C-"), Play(Pad, WholeBar), Play(Arp, "1.2.3.4.", 1), Sing(CandyLead, Whisper)]);
        // With a swing above zero, Performance.Record sets the echo a whole beat apart instead of
        // three steps, about 0.58 rather than 0.43 seconds at 104, so the repeats stay with the
        // swung notes.
        return new(104, [], [giggle, whisper]) { Swing = 0.2f };
    }
}
