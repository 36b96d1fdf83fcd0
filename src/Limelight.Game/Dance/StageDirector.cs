using Limelight.Engine.Cameras;
using Limelight.Game.Characters;
using Limelight.Game.Play;

namespace Limelight.Game.Dance;

/// <summary>The marks and shots of a dance stage, and the steps that any staging of a show is made of.</summary>
public abstract class StageDirector : Component
{
    /// <summary>The shots before it introduce the dancers and those after it tour the dance, looking where it does.</summary>
    public const int OpeningShot = 4;

    protected const int FirstDanceShot = OpeningShot + 1;
    protected const float EntranceSeconds = 2;

    private const int IntroductionSeconds = 12, PassesAtFirst = 2, PassesPerReplay = 4;
    private const float ShortestDance = 15, PlaceChangeSeconds = 0.5f;

    /// <summary>The ordinary camera, which gives way to the stage camera.</summary>
    public VirtualCamera camVirtual = null!, camNoDamping = null!;

    /// <summary>Where the dancers enter and start, by line-up, and the stage places, by rank.</summary>
    public Transform[] posSetupDancer = [], posStartDancer = [], posRankDancer = [];

    /// <summary>The shots, each of which runs from its own position to its first child's, and what they look at.</summary>
    public Transform[] cameraDirections = [], cameraDirector = [];

    /// <summary>The passes through the dance shots that are still to run.</summary>
    public int loopTime = 4;
    public bool isDone;

    protected Tween? tweenCam;

    private Routine? C_RePlayDance;

    protected abstract IReadOnlyList<Character> LineUp { get; }
    protected abstract bool isPause { get; }

    public void Pause() => tweenCam?.IsPaused = true;

    public void Resume() => tweenCam?.IsPaused = false;

    public void SetPosDancerJoin(Character dancer, int i)
    {
        if (posStartDancer.ElementAtOrDefault(i) is { } mark)
            dancer.Transform.Place(mark.Position, mark.LocalRotation);
    }

    public void OnUpdateRankPos(Character dancer, int rank) =>
        dancer.Transform.MoveTo(posRankDancer[rank].Position, PlaceChangeSeconds);

    public void OnRePlayDance()
    {
        loopTime += PassesPerReplay;
        C_RePlayDance?.Stop();
        C_RePlayDance = StartRoutine(Replay(cycles: 2));
    }

    public IEnumerator<Wait> IE_SetupCinemaDancer()
    {
        (isDone, loopTime) = (false, PassesAtFirst);
        camVirtual.Object.SetActive(false);
        WalkIn();
        yield return Wait.For(MoveCamera());
    }

    protected override void OnFirstFrame() => GameAction.a_DanceDone.Add(EndShow, this);

    /// <summary>
    /// Ends the tour at its next pass. A replay stops at once: the show can end before its steps do, and they would bring
    /// the song and the dancers back after she has gone home.
    /// </summary>
    private void EndShow()
    {
        isDone = true;
        C_RePlayDance?.Stop();
        C_RePlayDance = null;
    }

    /// <summary>The tour, from the opening shot on.</summary>
    protected abstract IEnumerator<Wait> MoveCamera();

    protected abstract IEnumerator<Wait> Replay(int cycles);

    protected virtual IEnumerator<Wait> IE_WaitForPause(float time)
    {
        while (time > 0)
        {
            if (!isPause)
                time -= Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    protected void WalkIn()
    {
        foreach (var (dancer, entry, mark) in LineUp.Zip(posSetupDancer, posStartDancer))
        {
            dancer.Object.SetActive(true);
            dancer.Transform.Place(entry.Position, entry.LocalRotation);
            dancer.Transform.MoveTo(mark.Position, EntranceSeconds);
            dancer.Transform.RotateTo(mark.Rotation, EntranceSeconds);
            dancer.MoveAnim();
            dancer.Canvas?.Object.SetActive(false);
        }
    }

    /// <summary>Cuts to a shot and sets the camera moving, with its eye kept on the subject.</summary>
    protected Tween Film(int shot, float seconds)
    {
        var (eye, start) = (camNoDamping.Transform, cameraDirections[shot]);
        var subject = cameraDirector[Math.Min(shot, OpeningShot)];
        tweenCam?.Kill();
        camNoDamping.Follow = camNoDamping.LookAt = null;
        eye.Position = start.Position;
        Aim();
        return tweenCam = eye.MoveTo(start.Children[0].Position, seconds).OnUpdate(Aim);

        void Aim() => eye.LookAt(subject.Position);
    }

    /// <summary>Shows each dancer with her ratings, and then gives the signal to dance.</summary>
    protected IEnumerator<Wait> IntroduceDancers()
    {
        foreach (var (i, dancer) in LineUp.Index())
        {
            var wholeSeconds = IntroductionSeconds / LineUp.Count;
            Film(i, wholeSeconds);
            dancer.RandomPose();
            EmoHolder.a_ShowEmotionCharacter.Raise((i, dancer));
            yield return Wait.For(IE_WaitForPause(wholeSeconds));
        }

        GameAction.a_StartDance.Raise();
        // By then the dancers have faded into the dance, whose length can be read.
        yield return Wait.For(IE_WaitForPause(0.3f));
    }

    /// <summary>How long each dance shot lasts, so that one pass through them covers the dance.</summary>
    protected float DanceShotSeconds(Character dancer)
    {
        var clip = dancer.Anim.CurrentClip;
        var danceSeconds = MathF.Max(ShortestDance, clip.Length);
        Log.Info(FormattableString.Invariant($"Dance Anim: {clip.Name} Time: {clip.Length}"));
        Log.Info(FormattableString.Invariant($"Dance Time:{danceSeconds}"));
        return danceSeconds / (cameraDirections.Length - FirstDanceShot);
    }
}
