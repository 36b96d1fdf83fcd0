/*
 * Writes three tunes as text and sets them over chords in Compose, which builds the sections from
 * shared keys and drum lines and hands them to Song for arranging. Lines hold no playing state:
 * they work out their notes from the chords they are given, so one line can serve several
 * sections.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>A hip-hop strut in B minor.</summary>
internal static class SneakerRoyalty
{
    /// <summary>
    /// The last bar has A#5, the third of the F#7 beneath it; the F#m7 of bar four would need an A.
    /// </summary>
    private const string Hook = """
        F#5:2 F#5:1 F#5:2 A5:1 B5:4 A5:2 F#5 D5 | F#5:3 D5 B4:4 -:2 D5 E5 |
        G5:2 G5:1 G5:2 E5:1 B5:4 G5:2 E5 D5 | E5:3 C#5 F#5:6 -:4 |
        F#5:2 F#5:1 F#5:2 A5:1 B5:4 D6:2 B5 A5 | B5:3 G5 F#5:4 -:2 D5 E5 |
        G5:3 E5 B4:2 D5 E5 G5 E5 | F#5:3 A#5 C#6:4 -:6 |
        """;

    private const string Verse = """
        B4:1 B4 -:2 D5 B4:1 F#5:3 -:2 E5:1 D5 B4:2 | -:4 A4:2 B4 D5:3 B4 -:2 |
        B4:1 B4 -:2 E5 B4:1 G5:3 -:2 F#5:1 E5 D5:2 | C#5:3 E5 F#5:4 -:6 |
        """;

    private const string Bridge = """
        B5:6 A5:2 F#5:8 | A5:6 F#5:2 E5:8 |
        G5:6 F#5:2 E5:4 B5 | A#5:12 -:4 |
        """;

    public static Score Compose()
    {
        var keys = Play(Keys, "C--- --C- ---- ....");
        // A hyphen lengthens the sign before it, across the spaces too: the bass holds its first
        // root for six sixteenths. The copy made by "with" leaves RoundBass as it was for the
        // bridge.
        Line[] groove =
        [
            Play(Kick, "x... ...x ..x. ...."), Play(Clap, Backbeat), Play(Hat, "x.o. x.oo x.o. xoxo"),
            Play(RoundBass with { Body = 1.2f }, "R--- --.R -.R- --O."),
        ];
        Section intro = new("Bm7", [keys, Play(Snap, Backbeat), Play(Harp, "5-4-3-1-", 1)]);
        Section verse = new("Bm7 Bm7 Em7 F#m7", [.. groove, keys, Sing(Marimba, Verse)]);
        Section chorus = new("Bm7 Gmaj7 Em7 F#m7 Bm7 Gmaj7 Em7 F#7",
        [
            .. groove, keys, Play(Snare, Backbeat), Play(Stabs, "C-.. .... ..C. ...."), Play(Harp, "5-4-3-1-"),
            Sing(Brass, Hook),
        ]);
        Section bridge = new("Gmaj7 F#m7 Em7 F#7",
            [keys, Play(Snap, Backbeat), Play(RoundBass, "R-------"), Sing(Flute, Bridge)]);
        // Off-beat eighths come a tenth of a sixteenth late, about 16 ms at this tempo.
        return Song(94, [intro], verse, chorus, bridge, Sing(Sparkle, Hook, 1), Play(Strings, WholeBar)) with { Swing = 0.1f };
    }
}
