/*
 * Sets a hook, verse and bridge over seventh chords, with a piano figure that chorus and bridge
 * share. Compose makes the common lines first, spreads them into the sections, lets Song arrange
 * these and then sets the pump on the result.
 */
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Band;
using static Limelight.Content.Sound.Instruments.Kit;
using static Limelight.Content.Sound.Music.Arranging;

namespace Limelight.Content.Sound.Music;

/// <summary>Piano house in F minor, made for a runway.</summary>
internal static class StrutTheory
{
    /// <summary>
    /// Bar four sings Eb5 over Cm7, while bar eight sings E5 over C7. Tune and chord have to change
    /// together, since nothing compares them.
    /// </summary>
    private const string Hook = """
        C6:2 -:1 C6:2 -:1 Ab5:2 -:2 F5 Ab5 Bb5 | C6:3 Ab5 F5:4 -:6 |
        Bb5:2 -:1 Bb5:2 -:1 Ab5:2 -:2 F5 Db5 F5 | G5:3 Eb5 C5:4 -:6 |
        C6:2 -:1 C6:2 -:1 Ab5:2 -:2 F5 Ab5 C6 | Db6:3 C6 Ab5:4 -:2 F5 Ab5 |
        Bb5:3 Ab5 F5:2 Db6:3 C6 Bb5:2 | G5:3 E5 C5:4 -:6 |
        """;

    private const string Verse = """
        -:2 F4:1 -:2 F4:1 Ab4:2 -:2 C5 -:4 | Eb5:3 C5 Ab4:2 -:8 |
        -:2 F4:1 -:2 F4:1 Bb4:2 -:2 Db5 -:4 | Eb5:3 C5 G4:2 -:8 |
        """;

    private const string Bridge = """
        F5:6 Ab5 C6:4 | Bb5:6 G5 Eb5:4 |
        F5:6 Bb5 Db6:4 | C6:12 -:4 |
        """;

    public static Score Compose()
    {
        // Level and Ducks are set on a copy, so other lines that use Piano are unaffected.
        var piano = Play(Piano with { Level = 0.12f, Ducks = true }, "C-.C -.C- ..C- .C-.");
        // The bass enters on sixteenths 2, 6, 9, 11 and 14, counted from 0, and so keeps clear of
        // the kick on 0, 4, 8 and 12.
        Line[] groove = [Play(Kick, "x..."), Play(Clap, Backbeat), Play(OpenHat, "..x."), Play(FunkBass, "..R- ..R- .R.R ..O-")];
        Section intro = new("Fm7 Fm7 Cm7",
            [Play(Kick, "x..."), Play(Hat, "..x."), Play(Keys, "...C -.C- .... ...."), Play(Snap, Backbeat)]);
        Section verse = new("Fm7 Fm7 Bbm7 Cm7",
            [.. groove, Play(Rim, "...x .... .x.. ..x."), Play(Keys, "...C -.C- .... ...."), Sing(PluckLead, Verse)]);
        Section chorus = new("Fm7 Dbmaj7 Bbm7 Cm7 Fm7 Dbmaj7 Bbm7 C7",
            [.. groove, piano, Play(Shaker, "xo"), Sing(PluckLead, Hook)]);
        Section bridge = new("Dbmaj7 Eb Bbm7 C7", [piano, Play(Strings, WholeBar), Play(Snap, Backbeat), Sing(Violins, Bridge)]);
        var song = Song(124, [intro], verse, chorus, bridge, Play(Strings, WholeBar, 1), Play(Conga, "..ox ..x."));
        // This replaces whatever pump the score came with and keeps the rest of it.
        return song with { Pump = 0.5f };
    }
}
