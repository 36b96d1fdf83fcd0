/*
 * Contrasts a swing trio of piano, upright bass and hat with a four-on-the-floor chorus. Compose
 * reuses the trio in the intro, verse and bridge, gives the chorus its own drums, bass and guitar,
 * and has Song put the sections in order before the swing is set.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Electro swing in D minor.</summary>
internal static class TiaraTwoStep
{
    private const string Hook = """
        D5:2 F5 A5 D6:4 A5:2 G#5 A5 | F5:2 D5:4 A4:2 -:4 D5:2 F5 |
        G5:2 Bb5 D6 Bb5:4 G5:2 F#5 G5 | A5:2 F5:4 D5:2 -:8 |
        D5:2 F5 Bb5 D6:4 Bb5:2 A5 Bb5 | C#6:2 A5:4 E5:2 G5:4 E5 |
        A5:2 G5 E5 C#5:4 A4:2 C#5 E5 | D5:4 -:2 D6 -:8 |
        """;

    private const string Verse = """
        A4:4 D5:2 F5:4 E5:2 D5:4 | -:2 A4 D5 E5 F5 D5:6 |
        Bb4:4 D5:2 G5:4 F5:2 D5:4 | E5:2 C#5:4 A4:6 -:4 |
        """;

    private const string Bridge = """
        Bb5:2 G5 D5 G5 Bb5:4 - | A5:2 F5 D5 F5 A5:4 - |
        G#5:2 E5 B4 E5 G#5 B5 D6:4 | C#6:4 A5 E5 - |
        """;

    public static Score Compose()
    {
        var stride = Play(Piano, ".... C-.. .... C-..");
        // One note to a beat, with the third taken from the chord: over Dm the keys are 38, 41,
        // 45, 41, and over A7 they are 33, 37, 40, 37.
        var walk = Play(UprightBass, "R--- T--- F--- T---");
        var ride = Play(Hat, "x... x.o.");
        Section intro = new("Dm Bb A7", [stride, walk, ride]);
        Section verse = new("Dm Dm Gm A7",
            [stride, walk, ride, Play(SoftKick, "x... ...."), Play(Snap, Backbeat), Sing(Flute, Verse)]);
        // Both brass lines read the same Hook, so an edit to the tune keeps them together; the
        // second has its own level and pan.
        Section chorus = new("Dm Dm Gm Dm Bb A7 A7 Dm",
        [
            Play(Kick, "x..."), Play(Clap, Backbeat), Play(OpenHat, "..x."), Play(RoundBass, "R--. F--."), Play(Guitar, "C-.."),
            Play(Piano, "C--. ..C- .... ..C."), Sing(Brass, Hook), Sing(Brass with { Level = 0.16f, Pan = -0.4f }, Hook, -1),
        ]);
        Section bridge = new("Gm Dm E7 A7", [stride, walk, ride, Sing(Marimba, Bridge)]);
        // The middle of each beat comes 0.6 of a sixteenth late, about 70 ms at this tempo, and
        // its neighbours 0.3.
        return Song(129, [intro], verse, chorus, bridge, Sing(Sparkle, Hook, 1), ride) with { Swing = 0.6f };
    }
}
