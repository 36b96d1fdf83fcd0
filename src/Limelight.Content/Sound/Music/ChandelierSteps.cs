/*
 * Composes a score of two sections, an entrance led by violins and a fanfare led by brass, over
 * one shared groove. Each tune has eight bars of sixteen steps to match the eight chords of its
 * section, so the two must change together. Performance.Record turns such a score into a loop, so
 * the fanfare's end has to lead back to the entrance.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>The ballroom: strings, harp and a fanfare over a glamorous beat, in E flat major.</summary>
internal static class ChandelierSteps
{
    /// <summary>
    /// A length carries on until another is given: in bar three, C6:4 G5:3 F5:1 Eb5:4 G5 makes 4 +
    /// 3 + 1 + 4 + 4 = 16 steps.
    /// </summary>
    private const string Entrance = """
        Eb5:4 G5:3 Ab5:1 Bb5:6 G5:2 | F5:4 Bb5:3 C6:1 D6:6 Bb5:2 |
        C6:4 G5:3 F5:1 Eb5:4 G5 | Bb5:6 G5:2 D5:8 |
        C5:4 Eb5:3 G5:1 Ab5:6 C6:2 | Bb5:4 G5:3 F5:1 Eb5:4 G5 |
        Ab5:2 G5 F5 Eb5 F5:4 C6 | Bb5:12 -:4 |
        """;

    private const string Fanfare = """
        C5:2 C5:1 C5 Eb5:4 Ab5:6 -:2 | D5:2 D5:1 D5 F5:4 Bb5:6 -:2 |
        Bb5:3 A5:1 G5:4 D5 G5 | G5:6 Eb5:2 C5:8 |
        C5:2 C5:1 C5 F5:4 Ab5:6 -:2 | D5:2 D5:1 D5 G5:4 Bb5:6 -:2 |
        C6:4 Ab5 Eb5 C6 | D6:4 Bb5 F5 - |
        """;

    public static Score Compose()
    {
        Line[] groove = [Play(Kick, "x..."), Play(Clap, Backbeat), Play(OpenHat, "..x."), Play(RoundBass, "R-O-"), Splash];
        Section entrance = new("Eb Bb Cm Gm Ab Eb Fm7 Bb",
            [.. groove, SnareFill, Play(Harp, "1234 5654"), Play(Piano, "C--- --C-"), Sing(Violins, Entrance)]);
        // Swell and the toms fill the last bar, just before the loop comes round to the entrance's
        // Splash.
        Section fanfare = new("Ab Bb Gm Cm Fm Gm Ab Bb",
            [.. groove, .. TomFill, Swell, Play(Strings, WholeBar), Play(Sparkle, "4.3.2.3.", 1), Sing(Brass, Fanfare)]);
        return new(116, [], [entrance, fanfare]);
    }
}
