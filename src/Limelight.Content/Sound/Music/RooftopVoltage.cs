/*
 * Scores a loop of two eight-bar sections. Compose lays one set of rhythm lines under both, adds
 * guitar or synthesiser parts and a tune to each, and plays them in turn. Each tune fills as many
 * bars as its section has chords, because Melody reads its text without looking at the chords.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>The neon club: guitars and synthesisers at full tilt, in E minor.</summary>
internal static class RooftopVoltage
{
    private const string Riff = """
        E5:2 E5:1 G5:3 E5:2 B5:3 A5 G5:2 | E5:3 D5 E5:4 -:6 |
        E5:2 E5:1 G5:3 E5:2 C6:3 B5 G5:2 | A5:3 F#5 D5:4 -:6 |
        E5:2 E5:1 G5:3 E5:2 B5:3 A5 G5:2 | B5:3 D6 E6:4 -:6 |
        E6:3 C6 G5:2 E5 G5 C6:4 | D6:3 A5 F#5:6 -:4 |
        """;

    private const string Anthem = """
        G5:6 E5:2 G5:4 C6 | B5:6 G5:2 D5:8 |
        F#5:6 D5:2 F#5:4 A5 | G5:4 F#5 E5:8 |
        G5:6 E5:2 G5:4 C6 | D6:6 B5:2 G5:8 |
        A5:4 C6 E6 C6 | B5:4 F#5 D#5 - |
        """;

    public static Score Compose()
    {
        // The bass rests on the first sixteenth of each beat, just where the kick strikes.
        Line[] groove = [Play(Kick, "x..."), Play(BigSnare, Backbeat), Play(Hat, "ooxo"), Play(BuzzBass, ".RRO"), Splash];
        Section riff = new("Em Em C D Em Em C D",
            [.. groove, SnareRoll, Swell, Play(RockGuitar, "P-.P -.P."), Sing(PluckLead, Riff)]);
        Section anthem = new("C G D Em C G Am B",
            [.. groove, .. TomFill, Play(SawWall, "C---"), Play(Arp, "1345", 1), Sing(LeadGuitar, Anthem)]);
        // With no lead-in HookTime is 0, and 16 bars last 256 * 15 / 128 = 30 seconds.
        return new(128, [], [riff, anthem]) { Pump = 0.55f };
    }
}
