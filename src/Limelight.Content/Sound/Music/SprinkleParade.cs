/*
 * Builds a verse, chorus and bridge around one drum and bass groove, with a three-bar intro, and
 * passes them to Song. The tunes are kept as text whose bars must match the chords one for one:
 * eight for the hook, four each for verse and bridge.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Bubblegum pop in C major.</summary>
internal static class SprinkleParade
{
    /// <summary>
    /// A length carries over to the notes after it, so "G5:2 G5 E5" is three notes of two
    /// sixteenths. Each bar must add up to 16, or Melody throws at the next bar line.
    /// </summary>
    private const string Hook = """
        G5:2 G5 E5 G5:3 A5 G5:4 | D5:2 D5 B4 D5:3 E5 D5:4 |
        C5:2 E5 A5:3 G5 E5:2 C5:4 | A5:3 G5 F5:2 E5 D5 C5 D5 |
        G5:2 G5 E5 G5:3 A5 C6:4 | B5:2 B5 G5 D5:3 G5 B5:4 |
        A5:3 C6 A5:2 G5 F5 E5 D5 | E5:3 D5 C5:6 -:4 |
        """;

    private const string Verse = """
        -:2 E5 E5 C5 E5:4 C5:2 A4 | -:2 C5 C5 A4 C5:4 D5 |
        -:2 E5 E5 C5 E5:4 G5:2 E5 | D5:6 B4:2 D5:4 - |
        """;

    private const string Bridge = """
        A5:6 G5:2 F5:4 C5 | B5:6 A5:2 G5:4 D5 |
        F5:4 A5 D6 C6 | B5:8 - |
        """;

    public static Score Compose()
    {
        Line[] groove = [Play(Kick, "x..."), Play(Clap, Backbeat), Play(RoundBass, "R--R --R- ..R- O-F-")];
        // On a triad the digits above 3 climb into the next octave: 4 is the lowest voice again
        // and 5 the middle one, each 12 keys up.
        Section intro = new("C F G",
            [Play(Sparkle, "1.3.4.3.5.3.4.3.", 1), Play(Piano, "C--C --C- .... C-.."), Play(Snap, Backbeat)]);
        Section verse = new("Am F C G", [.. groove, Play(Hat, "..x."), Play(Piano, "..C."), Sing(Marimba, Verse)]);
        Section chorus = new("C G Am F C G F C",
        [
            .. groove, Play(OpenHat, "..x."), Play(Shaker, "xo"), Play(Stabs, "C-.C -.C- ..C- .C-."), Play(Pad, WholeBar),
            Sing(CandyLead, Hook),
        ]);
        Section bridge = new("F G Dm7 G",
            [Play(Snap, Backbeat), Play(Pad, WholeBar), Play(RoundBass, "R-------"), Sing(Bell, Bridge)]);
        return Song(120, [intro], verse, chorus, bridge, Sing(Sparkle, Hook, 1), Play(Arp, "1234", 1));
    }
}
