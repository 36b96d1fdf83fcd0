/*
 * Composes a full song on a groove shared by verse and chorus, with guitar chops that also run
 * through the intro. Arranging.Song orders the sections and adds the fills. The hook spans the
 * chorus's eight chords, while the verse and bridge tunes span four each.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Disco in A minor, with strings and an octave bass.</summary>
internal static class MirrorballMile
{
    /// <summary>
    /// The length carries past a rest too: A5:3 G5 E5:2 -:2 G5 A5 C6 makes 3 + 3 + 2 + 2 + 2 + 2 +
    /// 2 = 16 steps.
    /// </summary>
    private const string Hook = """
        A5:3 G5 E5:2 -:2 G5 A5 C6 | A5:6 F5:2 D5:4 -:2 F5 |
        G5:3 F5 D5:2 -:2 F5 G5 B5 | G5:6 E5:2 C5:4 -:2 E5 |
        A5:3 G5 F5:2 -:2 A5 C6 E6 | D6:6 C6:2 A5:4 F5 |
        E5:2 G#5 B5 D6:4 C6:2 B5 G#5 | A5:10 -:6 |
        """;

    private const string Verse = """
        E5:1 E5 -:2 G5 E5:1 A5:3 -:2 G5 E5 | F#5:3 E5 D5:2 -:4 A4:2 C5 |
        E5:1 E5 -:2 G5 E5:1 A5:3 -:2 C6 A5 | B5:3 G#5 E5:6 -:4 |
        """;

    private const string Bridge = """
        C6:8 A5:4 E5 | B5:8 G5:4 D5 |
        A5:4 F5 A5 D6 | B5:12 -:4 |
        """;

    public static Score Compose()
    {
        // The two hats interlock: one plays the first, second and fourth of four steps, and the
        // open hat takes the third.
        Line[] groove = [Play(Kick, "x..."), Play(Snare, Backbeat), Play(Hat, "xo.o"), Play(OpenHat, "..x.")];
        // Strikes steps 2, 4, 7, 9, 12 and 14, meeting the snare on 4 and 12 and leaving 0 and 8
        // clear.
        var chops = Play(Guitar, "..C. C..C .C.. C.C.");
        Section intro = new("Am7 D7", [Play(Kick, "x..."), Play(Hat, "xoxo"), chops, Play(Strings, WholeBar)]);
        Section verse = new("Am7 D7 Am7 E7", [.. groove, chops, Play(FunkBass, "R-.R ..O. .RF. O.F."), Sing(Brass, Verse)]);
        // The violins play the hook twice, an octave apart, with the lower copy at a level of its
        // own.
        Section chorus = new("Am7 Dm7 G7 Cmaj7 Fmaj7 Dm7 E7 Am7",
        [
            .. groove, chops, Play(Clap, Backbeat), Play(FunkBass, "R-O. R-OO"), Play(Keys, "C--- --C- ---- C---"),
            Sing(Violins, Hook), Sing(Violins with { Level = 0.15f }, Hook, -1),
        ]);
        Section bridge = new("Fmaj7 Em7 Dm7 E7",
        [
            Play(Conga, "x.ox .ox. x.ox .xo."), Play(Shaker, "xo"), Play(Keys, WholeBar), Play(FunkBass, "R--- --R. ..F. O..."),
            Sing(Flute, Bridge),
        ]);
        return Song(111, [intro], verse, chorus, bridge, Play(Strings, WholeBar), Play(Sparkle, "4.3.2.3.", 1));
    }
}
