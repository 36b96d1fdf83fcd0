/*
 * Composes a score of two eight-bar sections, the first led by steel pan and the second by flute,
 * over one shared groove. Each tune runs to as many sixteen-step bars as its section has chords.
 * The list that Song would fill with an opening is empty here.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>The beach terrace: a sunny calypso in A major.</summary>
internal static class LemonadeTerrace
{
    /// <summary>
    /// Rests count towards the bar: F#5:3 A5 D5:4 -:6 makes 3 + 3 + 4 + 6 = 16 steps.
    /// </summary>
    private const string Splashing = """
        C#5:2 E5:1 A5:3 E5:2 C#6:3 B5 A5:2 | F#5:3 A5 D5:4 -:6 |
        B4:2 E5:1 G#5:3 E5:2 B5:3 A5 G#5:2 | A5:3 E5 C#5:4 -:6 |
        C#5:2 E5:1 A5:3 E5:2 C#6:3 B5 A5:2 | D6:3 A5 F#5:4 -:2 F#5 A5 |
        B5:3 G#5 E5:2 F#5 G#5 B5:4 | A5:3 A5 A5:4 -:6 |
        """;

    private const string Breeze = """
        A5:6 F#5:2 D5:4 F#5 | G#5:6 B5:2 E5:8 |
        G#5:6 E5:2 C#5:4 E5 | F#5:6 A5:2 C#6:8 |
        D6:6 B5:2 F#5:4 B5 | C#6:6 G#5:2 E5:8 |
        F#5:3 A5 D6:2 C#6:4 A5 | B5:12 -:4 |
        """;

    public static Score Compose()
    {
        // The rim strikes steps 0, 3, 6, 10 and 12, the 3-2 son clave. Conga and guitar keep off
        // the beats that the kick marks; the guitar, for one, plays steps 2, 6 and 7 of its eight.
        Line[] groove =
        [
            Play(SoftKick, "x..."), Play(Rim, "x..x ..x. ..x. x..."), Play(Shaker, "xoox"), Play(Conga, "..xo ..x."),
            Play(RoundBass, "R--T --F-"), Play(Guitar, "..C. ..CC"),
        ];
        Section splashing = new("A D E A A D E A", [.. groove, Splash, Sing(SteelPan, Splashing)]);
        Section breeze = new("D E C#m F#m Bm C#m D E",
            [.. groove, .. TomFill, Play(Clap, Backbeat), Play(Pad, WholeBar), Sing(Flute, Breeze)]);
        return new(110, [], [splashing, breeze]);
    }
}
