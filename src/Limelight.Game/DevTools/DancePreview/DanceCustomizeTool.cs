using Limelight.Game.Characters;
using Limelight.Game.Dance;

namespace Limelight.Game.DevTools.DancePreview;

/// <summary>Directs a preview: the entrance, the introductions and one pass of the camera, with no show around them.</summary>
public sealed class DanceCustomizeTool : StageDirector
{
    public DanceToolController toolController = null!;
    public required Character[] Dancers;

    /// <summary>The dancer whose clip sets the length of the dance.</summary>
    public required Character player;

    /// <summary>Where the camera rests between runs, and what it looks at.</summary>
    public required Transform posEndCam, posEndLookAt;

    private Routine? C_SetUp;

    protected override IReadOnlyList<Character> LineUp => Dancers;
    protected override bool isPause => toolController.isPause;

    public void SetupCinemaDancer()
    {
        C_SetUp?.Stop();
        C_SetUp = StartRoutine(IE_SetupCinemaDancer());
    }

    public void Stop()
    {
        tweenCam?.Kill();
        camVirtual.Object.SetActive(false);
        (camNoDamping.Follow, camNoDamping.LookAt) = (null, posEndLookAt);
        camNoDamping.Transform.Position = posEndCam.Position;
        StopAllRoutines();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        C_SetUp = StartRoutine(TakePlaces());
    }

    protected override IEnumerator<Wait> MoveCamera()
    {
        Film(OpeningShot, EntranceSeconds).OnComplete(StandStill);
        yield return Wait.For(IE_WaitForPause(EntranceSeconds));
        yield return Wait.For(IntroduceDancers());

        var shotSeconds = DanceShotSeconds(player);
        yield return Wait.EndOfFrame;
        for (var shot = FirstDanceShot; shot < cameraDirections.Length; shot++)
        {
            Film(shot, shotSeconds).Eased(Ease.Linear);
            yield return Wait.For(IE_WaitForPause(shotSeconds));
        }
    }

    protected override IEnumerator<Wait> Replay(int cycles)
    {
        for (; cycles > 0; cycles--)
        {
            toolController.RePlayMusic();
            toolController.RePlayAnim();
        }
        yield break;
    }

    protected override IEnumerator<Wait> IE_WaitForPause(float time)
    {
        // A shot that begins during a pause holds with its wait.
        if (isPause)
            Pause();
        yield return Wait.For(base.IE_WaitForPause(time));
        yield return Wait.Frame;
    }

    private IEnumerator<Wait> TakePlaces()
    {
        WalkIn();
        yield return Wait.Seconds(EntranceSeconds);
        StandStill();
        Stop();
    }

    private void StandStill() => Array.ForEach(Dancers, dancer => dancer.IdleAnim());
}
