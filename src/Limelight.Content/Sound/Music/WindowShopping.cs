/*
 * Scores a loop of four eight-bar sections without going through Song. Two carry a tune of their
 * own, one repeats the first tune with added lines, and the last has no melody, which gives the
 * ear a rest before the loop starts again.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>The home music: an easy lounge stroll in F major that can go round for a long time.</summary>
internal static class WindowShopping
{
    private const string Stroll = """
        A5:3 C6 A5:2 G5 F5:4 -:2 | E5:3 G5 E5:2 C5:4 - |
        D5:2 F5 Bb5:3 A5 G5:2 F5:4 | G5:6 E5:2 C5:4 - |
        A5:3 C6 A5:2 G5 A5:4 C6:2 | D6:3 C6 A5:2 F5:4 - |
        Bb5:3 A5 G5:2 D5 F5 G5 A5 | G5:10 -:6 |
        """;

    private const string Daydream = """
        -:2 D5 F5 A5:6 G5:2 F5 | G5:6 E5:2 C5:8 |
        -:2 C5 E5 G5:6 A5:2 C6 | A5:6 F5:2 D5:8 |
        -:2 D5 G5 Bb5:6 A5:2 G5 | C6:6 A5:2 E5:8 |
        D6:4 C6:2 A5:4 F5:2 D5:4 | E5:4 G5:8 -:4 |
        """;

    public static Score Compose()
    {
        // Shared by the first and last sections, and by the reprise through With, so a change here
        // must suit the Stroll tune as well.
        const string StrollChords = "Fmaj7 Am7 Bbmaj7 C7 Fmaj7 Dm7 Gm7 C7";
        Line[] trio = [Play(Keys, "C--- --C- --.. C-.."), Play(UprightBass, "R--- --F- O--- --F-"), Play(Shaker, "x.oo")];
        Line[] beat = [Play(SoftKick, "x... ..o. x... ...."), Play(Snap, Backbeat)];
        Section stroll = new(StrollChords, [.. trio, .. beat, Sing(Marimba with { Level = 0.34f }, Stroll)]);
        Section daydream = new("Bbmaj7 C7 Am7 Dm7 Gm7 Am7 Bbmaj7 C7",
        [
            .. trio, .. beat, Play(Pad, WholeBar), Play(Rim, "...o ..o. ..o. ...."),
            Sing(Flute with { Level = 0.2f }, Daydream),
        ]);
        // The harp's "5" is held over the space into the second half of the bar, four sixteenths
        // in all.
        Section browse = new(StrollChords, [.. trio, Play(Harp, "1-3-4-5- --4-3---"), Play(Snap, Backbeat)]);
        // With returns a new section, so the first stroll stays without these lines.
        var reprise = stroll.With(Sing(Sparkle, Stroll, 1), Play(Guitar, "..C."));
        // The 32 bars last 512 * 15 / 100 = 76.8 seconds, and HookTime is 0.
        return new(100, [], [stroll, daydream, reprise, browse]) { Pump = 0.15f };
    }
}
