/*
 * Drives a shopper round a loop: RandomPos walks her to a spot, and a second after arrival Decide
 * picks another stroll or a shopping errand, which leads back to RandomPos. WalkTo starts each leg
 * and cancels the one before, using wait for the walk and dov for the timer that follows it. The
 * agent's Enabled flag is the master switch: while it is off, WalkTo starts nothing.
 */
using Limelight.Engine.Navigation;
using Limelight.Game.Boot;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

/// <summary>A computer shopper, who strolls about and dresses herself while the player does.</summary>
public sealed partial class Bot : Character
{
    /// <summary>How far from a spot, along each axis, a stroll may end.</summary>
    private const float Stray = 3;

    public required NavAgent agent;
    public Transform? targetPoint;

    private MapNavigator? nav;
    private Routine? wait;
    private Tween? dov;

    private MapNavigator Map => nav ??= MapNavigator.Instance;

    public void StartRandomMove()
    {
        agent.Enabled = true;
        RandomPos();
    }

    public void StopRandomMove()
    {
        // Tested before the agent is switched off, since only a bot on her feet and not already
        // stopped should go idle. A seated one keeps her pose.
        if (agent.Enabled && !_isSeated)
            IdleAnim();
        agent.Enabled = false;
        CancelErrand();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        StartRandomMove();
        BotRandomInfor();
        LoadCustomization();
        LoadEffect();
    }

    private static IEnumerator<Wait> WaitForCondition(Func<bool> condition, Action callback)
    {
        // This delay means that even a destination underfoot never calls back from inside WalkTo.
        yield return Wait.Seconds(0.1f);
        yield return Wait.Until(condition);
        callback();
    }

    private void BotRandomInfor()
    {
        var data = GameManager.Instance.characterInforData;
        charName = Chance.Pick(data.fakeName);
        nameTxt?.Text = charName;
        titleTxt?.Text = Chance.Pick([.. data.title.Values]);
    }

    private void RandomPos()
    {
        LeaveStation();
        targetPoint = Chance.Pick(Map.rpos);
        // Height is left alone: a point at x 10, z 5 gives a goal within x 7 to 13 and z 2 to 8.
        var offset = new Vector3(Chance.Between(-Stray, Stray), 0, Chance.Between(-Stray, Stray));
        WalkTo(targetPoint.Position + offset, () =>
        {
            IdleAnim();
            dov = CallAfter(1, Decide);
        });
    }

    private void Decide()
    {
        if (Ready() || !Map.inRoom)
            RandomPos();
        else
            MoveToCDI();
    }

    /// <summary>A bot has one errand at a time, and none while she is stopped.</summary>
    private void WalkTo(Vector3 destination, Action onArrival)
    {
        // Comes before the Enabled test, so a stopped bot also loses her old errand.
        CancelErrand();
        if (!agent.Enabled)
            return;
        MoveAnim();
        agent.SetDestination(destination);
        // A disabled agent also ends the wait, before its distance is read. The callback then
        // tests Enabled again, so being stopped does not count as arriving.
        wait = StartRoutine(WaitForCondition(() => !agent.Enabled || agent.RemainingDistance <= agent.StoppingDistance, () =>
        {
            if (agent.Enabled)
                onArrival();
        }));
    }

    private void CancelErrand()
    {
        wait?.Stop();
        dov?.Kill();
    }
}
