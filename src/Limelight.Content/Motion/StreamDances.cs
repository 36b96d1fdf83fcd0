/*
 * Lists five dances for each of four rooms and turns them into StreamDance records with a clip
 * each. Positions carry the meaning: an array's place in All becomes the room number, and a
 * dance's place in its array becomes the level, which StreamDance compares with the animator's
 * theme and power.
 */
using Limelight.Content.Motion.Posing;
using Limelight.Content.Sound;
using static Limelight.Content.Motion.Moves.BallroomMoves;
using static Limelight.Content.Motion.Moves.ClubMoves;
using static Limelight.Content.Motion.Moves.LatinMoves;
using static Limelight.Content.Motion.Moves.PopMoves;
using static Limelight.Content.Motion.Moves.StreetMoves;

namespace Limelight.Content.Motion;

/// <summary>
/// Five dances of rising energy for each stream room. All are four bars long, so one takes over from another in time.
/// </summary>
internal static class StreamDances
{
    /// <summary>
    /// Ordered from the calmest to the liveliest. StreamDance has bounds for levels 0 to 4 only, so
    /// a sixth entry would index past their end.
    /// </summary>
    private static Move[] Bedroom =>
    [
        EasySway * 3 + ShoulderBop,
        StepTouch * 2 + HeelDigs + ShoulderBop,
        StepClap + KittenPaws + HeelDigs + BlowAKiss,
        HipBumps + HeartBeat + HeelFlicks + OverheadWave,
        Pony + HeartBeat + Twirl + StarJump,
    ];

    private static Move[] Ballroom =>
    [
        EasySway * 4,
        StepTouch + Balance + EasySway + Curtsy,
        Balance + PortDeBras + JazzSquare + Flamenco,
        Rainbow.BothWays + Arabesque + Twirl,
        Twirl + SambaWhisk + Twirl.Mirrored + Arabesque.Mirrored,
    ];

    private static Move[] Club =>
    [
        EasySway + ShoulderBop + EasySway * 2,
        ShoulderBop + Groove + SideTaps + NightDrive,
        SideSlide + ArmWave + RollingHands + DiscoPoint,
        VogueLines + RaiseTheRoof + KickStep + HairToss,
        Pogo + RunningMan + Punches + Twirl,
    ];

    private static Move[] Terrace =>
    [
        EasySway * 2 + ShoulderBop + EasySway,
        StepTouch + Hula * 2 + ShoulderBop,
        Salsa + Cumbia + StepClap + Hula,
        Maracas + HipCircle + SambaWhisk + OverheadWave,
        SambaWhisk + Pony + Twirl + StarJump,
    ];

    /// <summary>
    /// SelectMany passes each array's index to Levels as the room, so Terrace is room 3 and takes
    /// the tempo of Streams[3].
    /// </summary>
    public static IEnumerable<StreamDance> All() => new[] { Bedroom, Ballroom, Club, Terrace }.SelectMany(Levels);

    /// <summary>
    /// Names count from 1 while the record counts from 0: room 0 at level 4 is "Theme 1_Dance 5".
    /// </summary>
    private static IEnumerable<StreamDance> Levels(Move[] dances, int room) => dances.Select((dance, level) =>
        new StreamDance(room, level, Phrase.Clip($"Theme {room + 1}_Dance {level + 1}", dance, Soundtrack.Streams[room].Tempo)));
}
