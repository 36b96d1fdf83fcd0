/*
 * Composes a full song through Arranging.Song, which puts the intro and verse first, then chorus,
 * verse, bridge and chorus. The groove is built once for verse and chorus, and the riff once for
 * intro and chorus, so a change to either is heard in both. The hook belongs to the lead guitar,
 * and brass joins it in the last chorus.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Pop rock in E major.</summary>
internal static class LipglossRiot
{
    private const string Hook = """
        B4:2 E5 G#5:4 G#5:2 F#5 E5 G#5 | F#5:6 D#5:2 B4:4 - |
        C#5:2 E5 G#5:4 G#5:2 A5 G#5 E5 | A5:6 G#5:2 E5:4 - |
        B5:4 B5:2 G#5 B5:4 C#6 | B5:6 F#5:2 D#5:4 F#5 |
        A5:4 G#5:2 E5:4 C#5:2 F#5:4 | E5:12 -:4 |
        """;

    private const string Verse = """
        G#4:2 G#4 G#4 C#5:4 B4:2 G#4:4 | A4:2 A4 A4 C#5:4 E5:2 C#5:4 |
        B4:2 B4 B4 E5:4 F#5:2 G#5:4 | F#5:8 D#5:4 - |
        """;

    /// <summary>
    /// A bare dash takes the running length just as a note does, so B5:4 B5 B5 - fills four times
    /// four steps.
    /// </summary>
    private const string Bridge = """
        C#5:4 E5 A5:8 | D#5:4 F#5 B5:8 |
        E5:4 G#5 C#6:8 | B5:4 B5 B5 - |
        """;

    public static Score Compose()
    {
        // Only this copy of the snare is set to 0.6; the roll and fill that Song adds use Snare at
        // its own level.
        Line[] groove = [Play(Kick, "x... ..x. x.x. ...."), Play(Snare with { Level = 0.6f }, Backbeat), Play(BuzzBass, "R-")];
        var riff = Play(RockGuitar, "P--- P-P- --P- P-P-");
        Section intro = new("E E A B", [riff, Play(Hat, "x..."), Play(LowTom, "x... x.x."), Play(Clap, Backbeat)]);
        Section verse = new("C#m A E B", [.. groove, Play(Hat, "x.o."), Play(RockGuitar, "P."), Sing(CandyLead, Verse)]);
        Section chorus = new("E B C#m A E B A E", [.. groove, riff, Play(OpenHat, "x.o."), Sing(LeadGuitar, Hook)]);
        Section bridge = new("A B C#m B",
            [Play(RockGuitar, "P--- ---- ---- ----"), Play(LowTom, "x.o."), Play(BuzzBass, "R-------"), Sing(SawLead, Bridge)]);
        var song = Song(150, [intro], verse, chorus, bridge, Sing(Brass with { Level = 0.18f }, Hook), Play(Clap, Backbeat));
        // A light dip, to about 0.9. At 150 a step lasts 0.1 seconds, so the kicks on steps 8 and
        // 10 are 0.2 seconds apart and the second dip starts as the first ends.
        return song with { Pump = 0.1f };
    }
}
