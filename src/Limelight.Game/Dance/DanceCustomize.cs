using Limelight.Game.Characters;

namespace Limelight.Game.Dance;

/// <summary>Directs the dance show: the entrance, the introductions, and a tour in which the places follow the ranking.</summary>
public sealed class DanceCustomize : StageDirector
{
    public Character[] Dancers => Show.dancers;
    public Character player => Show.player;

    protected override IReadOnlyList<Character> LineUp => Dancers;
    protected override bool isPause => Show.IsDancePause;

    private static DancingManager Show => DancingManager.Instance;

    public void SetupCinemaDancer() => StartRoutine(IE_SetupCinemaDancer());

    protected override IEnumerator<Wait> MoveCamera()
    {
        Film(OpeningShot, EntranceSeconds);
        yield return Wait.For(IE_WaitForPause(EntranceSeconds));
        foreach (var dancer in Dancers)
            dancer.IdleAnim();
        yield return Wait.For(IntroduceDancers());

        var shotSeconds = DanceShotSeconds(player);
        yield return Wait.EndOfFrame;
        while (isPause)
            yield return Wait.Frame;
        Show.IsDancing = true;

        // With no pass left it keeps looking, since more time brings more passes.
        while (!isDone)
            yield return loopTime > 0 ? Wait.For(TourStage(shotSeconds)) : Wait.Frame;
    }

    protected override IEnumerator<Wait> Replay(int cycles)
    {
        for (; cycles > 0; cycles--)
        {
            while (isPause)
                yield return Wait.Frame;
            Show.RePlayMusicDance();
            // The first stretch is the song's lead-in, so the dance starts afresh with the chorus.
            yield return Wait.For(DanceFromTheTop(secondsToPlaceChange: 6));
            yield return Wait.For(DanceFromTheTop(secondsToPlaceChange: 8));
        }
    }

    private IEnumerator<Wait> TourStage(float shotSeconds)
    {
        loopTime--;
        for (var shot = FirstDanceShot; shot < cameraDirections.Length; shot++)
        {
            Show.UpdatePlayerRank();
            Film(shot, shotSeconds).Eased(Ease.Linear);
            yield return Wait.For(IE_WaitForPause(shotSeconds));
        }
    }

    private IEnumerator<Wait> DanceFromTheTop(float secondsToPlaceChange)
    {
        Show.RePlayAnimDance();
        yield return Wait.For(IE_WaitForPause(secondsToPlaceChange));
        Show.UpdatePlayerRank();
        yield return Wait.For(IE_WaitForPause(8));
    }
}
