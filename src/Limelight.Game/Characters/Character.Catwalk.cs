/*
 * Stages one character's turn on the runway as a chain in which each step starts the next: walk
 * in, open the voting, wait, turn, walk out, call back. The handles iMove, _posing, tdelayCall and
 * tLookAt hold the running steps, so StopCatwalk can break the chain at different stages. A player
 * poses by hand during the voting, while anyone else poses through StrikePoses.
 */
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Characters;

public partial class Character
{
    private const int VotingSeconds = 5;

    private Routine? iMove, _posing;
    private Tween? tdelayCall, tLookAt;

    /// <summary>Walks down the runway, poses for the votes, and leaves by the exit.</summary>
    /// <param name="noLookAt">Called on reaching the posing spot.</param>
    public void Catwalk(Vector3 startPoint, Vector3 endPoint, Vector3 outPoint, Action noLookAt, Action? callback)
    {
        var ui = UIManager.Instance;
        // The skip button is offered only for somebody else's walk, and only once a play has been
        // counted. Otherwise it is hidden explicitly, in case an earlier walk left it showing.
        if (!isPlayer && UserDataService.GetPlayCount() > 0)
            ui.ShowUI(UIType.SkipCatwalkBtn, 0);
        else
            ui.HideUI(UIType.SkipCatwalkBtn, 0);
        ui.ShowIntroduce(isPlayer, charName);

        Transform.Position = startPoint;
        Transform.LookAt(endPoint);
        iMove = StartRoutine(MoveTo(endPoint, 11, () =>
        {
            IdleAnim();
            noLookAt();
            OpenVoting();
            tdelayCall = Tween.After(VotingSeconds, () => LeaveRunway(outPoint, callback));
        }));
    }

    public void StopCatwalk(Vector3 outPoint)
    {
        IdleAnim();
        Transform.Position = outPoint;
        UIManager.Instance.HideGradingTime();
        UIManager.Instance.HideUI(UIType.Grading, 0);
        iMove?.Stop();
        _posing?.Stop();
        tdelayCall?.Kill();
        tLookAt?.Kill();
    }

    public IEnumerator<Wait> MoveTo(Vector3 targetPos, float moveTime, Action? callback)
    {
        MoveAnim();
        yield return Wait.For(Transform.Glide(targetPos, moveTime, callback));
    }

    private void OpenVoting()
    {
        if (this is Player player)
            player.canSwicthPose = true;
        else
        {
            UIManager.Instance.ShowUI(UIType.Grading, 0.2f);
            _posing = StartRoutine(StrikePoses());
        }
        UIManager.Instance.ShowGradingTime(VotingSeconds);
    }

    private IEnumerator<Wait> StrikePoses()
    {
        yield return Wait.RealSeconds(0.5f);
        yield return Wait.Frame;
        // Half a second plus three times 1.5 fills the five seconds of voting. NextPose must come
        // first, since Pose would let go of a pose that is already held.
        for (var i = 0; i < 3; i++)
        {
            NextPose();
            Pose();
            yield return Wait.Seconds(1.5f);
        }
    }

    private void LeaveRunway(Vector3 outPoint, Action? callback)
    {
        UIManager.Instance.HideUI(UIType.Grading, 0.2f);
        if (this is Player player)
        {
            player.canSwicthPose = false;
            UIManager.Instance.HideUI(UIType.PosePanel, 0);
        }

        // The walk out replaces the finished walk in iMove, so StopCatwalk stops whichever is
        // current. The callback comes about 4.5 seconds after the voting ends.
        tLookAt = Transform.TurnTowards(outPoint, 0.5f).OnComplete(() => iMove = StartRoutine(MoveTo(outPoint, 4, () =>
        {
            IdleAnim();
            callback?.Invoke();
        })));
    }
}
