/*
 * Composes a full song by stacking lines over the chords of four sections and handing them to
 * Arranging.Song, which orders them and adds the fills. A tune needs as many sixteen-step bars as
 * its section has chords: eight for the hook, four for the verse and the bridge. The finale lines
 * passed to Song sound in the last chorus only.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Glittering idol pop in B flat major.</summary>
internal static class CometConfetti
{
    private const string Hook = """
        G5:2 Bb5 D6:3 C6 Bb5:2 G5:4 | A5:2 C6 F6:3 C6 A5:2 F5:4 |
        F5:2 A5 C6:3 D6 C6:2 A5:4 | Bb5:3 A5 G5:6 D5:2 F5 |
        G5:2 Bb5 Eb6:3 D6 C6:2 Bb5:4 | A5:2 Bb5 C6:3 F5 A5:2 C6:4 |
        D6:3 C6 Bb5:2 F5 Bb5 D6 C6 | Bb5:12 -:4 |
        """;

    private const string Verse = """
        D5:2 F5 Bb5:4 F5:2 D5 F5:4 | C5:2 F5 A5:4 F5:2 C5 F5:4 |
        Bb4:2 D5 G5:4 A5:2 Bb5 G5:4 | G5:4 F5:2 Eb5:6 -:4 |
        """;

    private const string Bridge = """
        Eb5:4 G5 Bb5:8 | F5:4 A5 C6:8 |
        G5:4 Bb5 D6:8 | C6:4 A5 F5 - |
        """;

    public static Score Compose()
    {
        var twinkle = Play(Sparkle, "1.3.5.3.6.5.3.2.", 1);
        Section intro = new("Ebmaj7 F Gm7 F",
            [twinkle, Play(Piano, "C--- --C- ---- C---"), Play(Snap, Backbeat), Play(Pad, WholeBar)]);
        Section verse = new("Bb F Gm Eb",
        [
            Play(Kick, "x... .... ..x. ...."), Play(Clap, Backbeat), Play(Hat, "x.oo"), Play(RoundBass, "R--- --R- --R- ----"),
            Play(Arp, "1232"), Play(Keys, WholeBar), Sing(Bell, Verse),
        ]);
        // The lead sings the hook an octave down while a bell doubles it as written. The bell's
        // level is set on a copy, so the verse's bell keeps its own.
        Section chorus = new("Ebmaj7 F Dm7 Gm7 Cm7 F Bb Bb",
        [
            Play(Kick, "x..."), Play(Snare, Backbeat), Play(OpenHat, "..x."), Play(BuzzBass, "R-O-"),
            Play(SawWall, "C--C --C- C--C -C-."), Sing(CandyLead, Hook, -1), Sing(Bell with { Level = 0.2f }, Hook),
        ]);
        Section bridge = new("Cm7 Dm7 Ebmaj7 F",
            [twinkle, Play(Strings, WholeBar), Play(RoundBass, "R-------"), Sing(Flute, Bridge)]);
        // Pump is the depth that Performance hands to Desk.Duck: at 0.6 a pumping kick dips the
        // ducking instruments to about 0.4 of their gain. The dip lasts 0.2 seconds, so at 141 it
        // is over before the next beat, 0.43 seconds on.
        return Song(141, [intro], verse, chorus, bridge, Play(Arp, "1345", 1), Play(Shaker, "xo")) with { Pump = 0.6f };
    }
}
