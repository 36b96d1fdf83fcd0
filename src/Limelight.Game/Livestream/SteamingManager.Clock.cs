/*
 * Controls the countdown and what happens when it runs out. Several things can hold the clock at
 * once, so whatever ends goes through RunClockUnlessHeld, which releases it only when no reason is
 * left. At zero a panel offers more time: an ad or a granted extension plays on, and closing the
 * panel ends the stream or the dance.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Meters;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float MoreTimeSeconds = 60;

    public required CdTimer _timer;
    public required Button _getMoreTimeBtn, _closeMoreTimeBtn;

    /// <summary>The time-out panel is waiting for its answer.</summary>
    private bool _isOutOfTime;

    public float GetElapsedTime() => _timer.ElapsedTime;

    public void Pause()
    {
        SetTimerPause(true);
        if (!_isStreaming)
            return;
        player.PauseAnim();
        _guess?.PauseAnim();
    }

    /// <summary>
    /// The animations resume at once, but the clock stays held if a call, an offer or the time-out
    /// panel is still open.
    /// </summary>
    public void Resume()
    {
        RunClockUnlessHeld();
        if (!_isStreaming)
            return;
        player.ResumeAnim();
        _guess?.ResumeAnim();
    }

    /// <summary>Holds or releases the countdown and the power bar together.</summary>
    public void SetTimerPause(bool isPause)
    {
        if (isPause)
            _timer.PauseCd();
        else
            _timer.ContinueCd();
        _ui.OnPauseUI(isPause);
    }

    // Calls, offers, the time-out panel and the global pause overlap freely, so the end of one must not speak for the others.
    private void RunClockUnlessHeld() => SetTimerPause(
        !_isStreaming || _isCalling || _showingEventPopup || _isOutOfTime || GameStateManager.Instance is { isPaused: true });

    private void OfferMoreTime()
    {
        _isOutOfTime = true;
        UIManager.Instance.ShowUI(UIType.GetMoreStreamTime, UIManager.PanelTime);
        SetTimerPause(true);
    }

    private void OnGetMoreTime()
    {
        // Ignores a click that comes after the panel has been answered. The flag falls only once
        // the ad pays, so an unpaid ad leaves the panel open.
        if (!_isOutOfTime)
            return;
        PlaySound(AudioClipType.ButtonClick);
        ShowAd("livestream_get_time", "dance_get_time", () =>
        {
            _timer.StartCd(MoreTimeSeconds);
            PlayOn();
        });
    }

    private void OnCloseMoreTime()
    {
        if (!_isOutOfTime)
            return;
        PlaySound(AudioClipType.ButtonClick);
        CloseTimeOutPanel();
        if (Mode == GameMod.streaming)
        {
            OnTimeOut();
            return;
        }

        OnTimeOutDanceMod();
        GameAction.a_DanceDone.Raise();
        GameAction.a_StopDance.Raise();
    }

    private void GrantTime(float seconds)
    {
        _timer.AddTime(seconds);
        // Time from a gift or an offer also answers an open time-out panel.
        if (_isOutOfTime)
            PlayOn();
    }

    private void PlayOn()
    {
        // Must come first, because _isOutOfTime would make the next call hold the clock again.
        CloseTimeOutPanel();
        RunClockUnlessHeld();
        if (Mode == GameMod.dancing)
            GameAction.a_DanceRePlay.Raise();
    }

    private void CloseTimeOutPanel()
    {
        _isOutOfTime = false;
        UIManager.Instance.HideUI(UIType.GetMoreStreamTime, LivestreamUI.QuickPanelTime);
    }
}
