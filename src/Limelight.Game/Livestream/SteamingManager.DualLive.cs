/*
 * Brings in a guest when a dance battle is accepted. During a stream the player and camera step
 * aside, the guest dances for the offer's duration, and FinishDualLive puts them back and shows
 * the gold earned meanwhile. In the dance show DancingManager adds a dancer instead.
 */
using Limelight.Game.Dance;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Livestream.Offers;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float PanSeconds = 0.3f;

    /// <summary>The unit by which the player, her guest and the camera leave their places for a dual live.</summary>
    public float dualLiveStep = 1;

    private LivestreamGuess? _guess;
    private Tween? _delayAnimTween;

    private void WelcomeGuest(LivestreamEventData offer)
    {
        ApplyBonus(offer);
        if (Mode == GameMod.streaming)
            StartDualLive(offer);
        else
            DancingManager.Instance.OnAddDancerJoin();
    }

    private void StartDualLive(LivestreamEventData offer)
    {
        // The guest is spawned once and used again, so a later offer's template is not read.
        _guess ??= offer.eventTemplate!.Spawn<LivestreamGuess>();
        var centre = Room.playerPos.Position;
        player.Transform.Position = centre + new Vector3(-1, 0, -1) * dualLiveStep;
        PanCamera(-dualLiveStep);
        _guess.Transform.Place(centre + player.Transform.Right.Normalised() * dualLiveStep, player.Transform.Rotation);
        // EarnIncome adds to this every second, guest or not, so the count for the dual live must
        // start here.
        _totalDualMoney = 0;
        _ui.ShowDualLiveUI(offer.duration);
        _guess.StartDance(offer.duration, _currentStreamIndex, FinishDualLive);
        SyncGuestAfter(2.6f);
    }

    private void FinishDualLive()
    {
        ResetBuff();
        _ui.ShowFinishDualLive(_totalDualMoney);
        PanCamera(0);
        player.Transform.Position = Room.playerPos.Position;
    }

    private void PanCamera(float offset)
    {
        // A pan still under way would pull against the new one. The target is measured from the
        // room's own camera place, so repeated pans do not add up.
        Tween.KillAllOf(camPos);
        camPos.MoveTo(camPos.Position with { X = Room.camPos.Position.X + offset }, PanSeconds);
    }

    /// <summary>Brings the guest into step with the player, once the player is dancing again.</summary>
    private void SyncGuestAfter(float seconds)
    {
        _delayAnimTween?.Kill();
        _delayAnimTween = Tween.After(seconds, () => _guess?.SetCurrentFrame(player.GetCurrentFrame()));
    }
}
