/*
 * Composes a sixteen-bar dance for each of nine songs and turns the dances into animation clips.
 * Each dance is a property that joins shorter moves with + and repeats them with *. Clips puts the
 * dances in an array and gives each the state name and tempo found at the same index in the
 * soundtrack. Only that shared order ties a dance to its song, so the array and the soundtrack
 * must be reordered together.
 */
using Limelight.Content.Motion.Posing;
using Limelight.Content.Sound;
using Limelight.Engine.Animation;
using static Limelight.Content.Motion.Moves.BallroomMoves;
using static Limelight.Content.Motion.Moves.ClubMoves;
using static Limelight.Content.Motion.Moves.LatinMoves;
using static Limelight.Content.Motion.Moves.PopMoves;
using static Limelight.Content.Motion.Moves.StreetMoves;

namespace Limelight.Content.Motion;

/// <summary>
/// A dance for each song: eight bars for its chorus, then four calmer ones for the verse and four that build up again.
/// </summary>
public static class SongDances
{
    /// <summary>The animator's state for each song, in the order of the soundtrack.</summary>
    public static IReadOnlyList<string> States { get; } =
        [.. Soundtrack.Songs.Select(song => string.Concat(song.Title.Where(char.IsLetter)))];

    /// <summary>
    /// Counted at one bar a move and two for BothWays, the first line fills the chorus's eight
    /// bars. The second is StepTouch 1, HeelDigs 1, StepClap 2, Rainbow 2, Cheer 1 and StarJump 1,
    /// again 8. A move that is swapped out has to leave these sums as they are.
    /// </summary>
    private static Move SprinkleParade =>
        HipBumps + KittenPaws + HeelFlicks + HeartBeat + Pony + OverheadWave + BlowAKiss + Twirl
        + StepTouch + HeelDigs + StepClap * 2 + Rainbow.BothWays + Cheer + StarJump;

    private static Move MirrorballMile =>
        DiscoPoint.BothWays + RollingHands + Hitchhike + Grapevine.BothWays + HipBumps + Twirl
        + Strut + SideTaps + StepClap + RollingHands + ArmWave + JazzSquare + Swivels + StrikeAPose;

    private static Move UltravioletAvenue =>
        SideTaps + ArmWave + NightDrive.BothWays + SideSlide + Robot.BothWays + VogueLines
        + ShoulderBop + Strut + ArmWave + Groove + Rainbow.BothWays + Punches + Twirl;

    private static Move PapayaSundown =>
        Salsa + Cumbia + Maracas + HipCircle + SambaWhisk * 2 + Flamenco + Twirl
        + Hula * 2 + StepTouch + Salsa + Cumbia + Grapevine.BothWays + OverheadWave;

    private static Move LipglossRiot =>
        Pogo + Punches + AirGuitar + Windmill + HairToss + KickStep + Pogo + StarJump
        + Groove + StepClap + AirGuitar.Mirrored + HairToss + CrossKicks + Cheer + OverheadWave + StarJump;

    private static Move StrutTheory =>
        Strut + FaceFrames + VogueLines + StrikeAPose + Strut.Mirrored + VogueLines.Mirrored + HairToss + Twirl
        + SideTaps + ShoulderBrush + HipBumps + StrikeAPose.Mirrored + ArmWave + FaceFrames.Mirrored + Flamenco + BlowAKiss;

    private static Move TiaraTwoStep =>
        Charleston * 2 + JazzHands + Swivels + CrossKicks + JazzSquare + HeelFlicks + Twirl
        + HeelDigs + Grapevine.BothWays + Hitchhike + Charleston.Mirrored + CrossKicks + JazzHands + Curtsy;

    private static Move SneakerRoyalty =>
        Groove + RunningMan + CabbagePatch + ShoulderBrush + KickStep + SideSlide + RaiseTheRoof + Punches
        + ShoulderBop + NightDrive + ArmWave + Robot + RunningMan.Mirrored + CabbagePatch.Mirrored + KickStep + StrikeAPose;

    private static Move CometConfetti =>
        Rainbow.BothWays + Pony + HeartBeat + HeelFlicks + Cheer + Twirl + StarJump
        + Balance + PortDeBras + Arabesque + KittenPaws + StepClap + OverheadWave + BlowAKiss + Twirl.Mirrored;

    internal static IEnumerable<AnimationClip> Clips()
    {
        // The first entry gets States[0] and the tempo of Songs[0], and so on. With fewer songs
        // than dances the lookup by index throws; a song beyond the ninth gets no clip.
        Move[] dances =
        [
            SprinkleParade, MirrorballMile, UltravioletAvenue, PapayaSundown, LipglossRiot,
            StrutTheory, TiaraTwoStep, SneakerRoyalty, CometConfetti,
        ];
        // Select is lazy: the clips are built while the caller enumerates, and built anew if it
        // enumerates again.
        return dances.Select((dance, song) => Phrase.Clip(States[song], dance, Soundtrack.Songs[song].Tempo));
    }
}
