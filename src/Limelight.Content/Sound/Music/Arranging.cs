/*
 * Supplies the shorthands, shared fills and song form from which the pieces' Compose methods build
 * their scores. Play and Sing pair an instrument with a string, and the fills are such lines held
 * to one bar by OnlyBar. Song layers fills over a piece's sections, using verse and chorus twice
 * with different extras and adding the finale to the last chorus alone.
 */
using Limelight.Content.Sound.Instruments;
using Limelight.Content.Sound.Notation;
using static Limelight.Content.Sound.Instruments.Kit;

namespace Limelight.Content.Sound.Music;

/// <summary>The words that the pieces are written in, and the fills and form that they share.</summary>
internal static class Arranging
{
    public const string WholeBar = "C--- ---- ---- ----";
    public const string Backbeat = ".... x... .... x...";

    public static readonly Line Splash = Play(Crash, "x... .... .... ....") with { OnlyBar = 0 };
    public static readonly Line Swell = InLastBar(Riser, "x--- ---- ---- ----");
    public static readonly Line SnareRoll = InLastBar(Snare, "o.o. o.o. oooo xxxx");
    public static readonly Line SnareFill = InLastBar(Snare, ".... .... ..o. .oxx");
    /// <summary>
    /// High tom on steps 8, 10 and 11, low tom on 12, 14 and 15, so the low one takes over on the
    /// last beat. The pieces share this one array, so spread it and do not write to it.
    /// </summary>
    public static readonly Line[] TomFill = [InLastBar(HighTom, ".... .... x.xx ...."), InLastBar(LowTom, ".... .... .... x.xx")];

    public static Pattern Play(Instrument instrument, string signs, int octave = 0) => new(instrument, signs) { Octave = octave };

    public static Melody Sing(Instrument instrument, string tune, int octave = 0) => new(instrument, tune) { Octave = octave };

    /// <summary>Verse and bridge each build to a chorus, and the last chorus is the fullest.</summary>
    public static Score Song(int tempo, Section[] opening, Section verse, Section chorus, Section bridge, params Line[] finale) =>
        new(tempo,
            [.. opening, verse.With(Swell, SnareRoll)],
            [
                chorus.With(Splash, SnareFill),
                verse.With([Splash, .. TomFill]),
                bridge.With(Swell, SnareRoll),
                chorus.With([Splash, .. finale, .. TomFill]),
            ]);

    /// <summary>
    /// Counted from the end, so the same fill lands in bar 3 (from 0) of four bars and in bar 7 of
    /// eight.
    /// </summary>
    private static Pattern InLastBar(Instrument instrument, string signs) => Play(instrument, signs) with { OnlyBar = ^1 };
}
