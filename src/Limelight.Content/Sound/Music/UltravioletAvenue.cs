/*
 * Sets three tunes over a steady bass and pad, with an arpeggio that runs through intro, chorus
 * and bridge but leaves the verse free. Compose builds these sections and gives them to Song,
 * along with two further lines.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Synthwave in F sharp minor.</summary>
internal static class UltravioletAvenue
{
    private const string Hook = """
        C#5:3 F#5 A5:6 G#5:2 F#5 | A5:6 F#5:2 D5:8 |
        C#5:3 E5 A5:6 B5:2 C#6 | B5:6 G#5:2 E5:8 |
        C#5:3 F#5 A5:6 B5:2 C#6 | D6:6 C#6:2 A5:4 F#5 |
        B5:3 A5 G#5:4 E5:2 G#5:4 | F#5:12 -:4 |
        """;

    private const string Verse = """
        -:4 F#4:2 A4 C#5:4 B4:2 A4 | C#5:6 A4:2 F#4:8 |
        -:4 F#4:2 A4 D5:4 C#5:2 A4 | B4:6 G#4:2 E4:8 |
        """;

    private const string Bridge = """
        D5:6 F#5 B5:4 | C#5:6 E5 G#5:4 |
        D5:6 F#5 A5:4 | G#5:8 B5 |
        """;

    public static Score Compose()
    {
        // The digits index the sorted voicing. F#m is voiced as keys 57, 61 and 66, so "1345"
        // gives 57, 66, 69 and 73 before the figure turns back down.
        var arpeggio = Play(Arp, "1345 4313");
        // The kick is left out because the verse wants a broken pattern and the chorus one stroke
        // to every beat.
        Line[] groove = [Play(BigSnare, Backbeat), Play(BuzzBass, "RROR"), Play(Pad, WholeBar)];
        Section intro = new("F#m E", [arpeggio, Play(Pad, WholeBar), Play(BuzzBass, "R-")]);
        Section verse = new("F#m F#m D E",
            [.. groove, Play(Kick, "x... .... x.x. ...."), Play(Hat, "x.o."), Sing(PluckLead, Verse)]);
        Section chorus = new("F#m D A E F#m D E F#m",
            [.. groove, arpeggio, Play(Kick, "x..."), Play(Hat, "ooxo"), Sing(SawLead, Hook)]);
        Section bridge = new("Bm C#m D E", [arpeggio, Play(Strings, WholeBar), Play(RoundBass, "R-------"), Sing(Bell, Bridge)]);
        // Pump is raised from its default of 0.35, so the band dips deeper under each kick.
        return Song(107, [intro], verse, chorus, bridge, Sing(Sparkle, Hook, 1), Play(Strings, WholeBar, 1)) with { Pump = 0.5f };
    }
}
