/*
 * Composes a full song in which the flute carries verse and bridge and the steel pan carries the
 * chorus. The groove and the strum are built once and reused, and Arranging.Song orders the
 * sections and adds the fills. The hook has eight bars for the chorus's eight chords, the other
 * tunes four for four.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Tropical pop in G major, on steel pans.</summary>
internal static class PapayaSundown
{
    private const string Hook = """
        E5:3 G5 E5:2 G5:3 A5 G5:2 | B5:3 G5 D5:4 -:2 D5 E5 |
        F#5:3 A5 F#5:2 A5:3 B5 A5:2 | G5:3 F#5 E5:6 -:4 |
        E5:3 G5 E5:2 G5:3 C6 B5:2 | D6:3 B5 G5:4 -:2 G5 B5 |
        A5:3 F#5 D5:2 A5:3 B5 A5:2 | G5:3 G5 G5:6 -:4 |
        """;

    /// <summary>
    /// Opens on a two-step rest, so the tune enters on step 2 rather than on the beat.
    /// </summary>
    private const string Verse = """
        -:2 B4 E5:3 E5:1 G5:3 F#5 E5:2 | E5:3 C5 G4:6 -:4 |
        -:2 B4 D5:3 D5:1 G5:3 A5 B5:2 | A5:3 F#5 D5:6 -:4 |
        """;

    private const string Bridge = """
        C6:6 B5:2 A5:4 E5 | D6:6 B5:2 F#5:8 |
        E6:6 D6:2 C6:4 G5 | A5:12 -:4 |
        """;

    public static Score Compose()
    {
        // Strikes 0, 3 and 6 of each eight steps, a 3 + 3 + 2 grouping. The bass starts its notes
        // on the same steps, the rim joins on 3 and 6, and the hook's E5:3 G5 E5:2 follows it, so
        // shifting one line alone pulls them apart.
        var strum = Play(Guitar, "C--C --C- C--C --C-");
        Line[] groove = [Play(Kick, "x..."), Play(Rim, "...x ..x."), Play(Shaker, "xoox"), Play(RoundBass, "R--R --F-")];
        Section intro = new("G D", [strum, Play(Shaker, "xoox"), Play(Conga, "x..x ..xo")]);
        Section verse = new("Em C G D", [.. groove, strum, Sing(Flute, Verse)]);
        Section chorus = new("C G D Em C G D G",
        [
            .. groove, Play(Clap, "...o ..x."), Play(Conga, ".ox. ox.. .ox. .xxo"), Play(Stabs, "C-.C -.C."), Play(Pad, WholeBar),
            Sing(SteelPan, Hook),
        ]);
        Section bridge = new("Am Bm C D",
        [
            Play(Harp, "1-3-4-5-"), Play(Pad, WholeBar), Play(Snap, Backbeat), Play(RoundBass, "R-------"),
            Sing(Flute, Bridge),
        ]);
        // The chorus has no strum of its own, so the last one stands out by its return and by the
        // flute doubling the steel pan.
        return Song(103, [intro], verse, chorus, bridge, strum, Sing(Flute with { Level = 0.13f }, Hook));
    }
}
