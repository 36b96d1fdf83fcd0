using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Core;

namespace Limelight.Game.Play;

/// <summary>The clock of the dressing phase, with its offers of a stylist and of more time.</summary>
public sealed partial class CountdownTime : Component
{
    private const float Extension = 60;
    private const float StylistOfferAt = 20.5f, AlmostUpAt = 10.9f;

    public float ctime;
    public float currentTime;
    public required Label countdownText;
    public required Button getMoreTimeBtn, getMoreTimeBtn2, noGetMoreTimeBtn;

    /// <summary>Covers the more-time button while it cools down.</summary>
    public required Image blur;

    private Routine? countdown;
    private bool isTimeAlmostUp, showStylist;
    private Tween? _restart;

    /// <summary>From the start of a count until it is stopped, which includes the offer of more time at its end.</summary>
    private bool _acceptsMoreTime;

    private static UIManager Ui => UIManager.Instance;

    /// <summary>Whether more time would be granted: not after the count, nor while the last extension cools down.</summary>
    private bool CanExtend => _acceptsMoreTime && blur.FillAmount <= 0 && _restart is not { IsActive: true };

    public void StartCd()
    {
        StopCd();
        _acceptsMoreTime = true;
        countdown = StartRoutine(StartCountdown(newTime: true));
    }

    public void StopCd()
    {
        _acceptsMoreTime = false;
        countdown?.Stop();
        _restart?.Kill();
        countdownText.Object.SetActive(true);
        ResetEffect();
    }

    public void GetMoreTime(Action? callback)
    {
        // An ad watched now would pay nothing, so none is asked for.
        if (!CanExtend)
            return;
        MySimpleAdController.Instance.MyShowRewardedAd(
            "more_60s", () => Extend(callback), null, () => Log.Info("#### Failed to more 60s"));
    }

    protected override void OnFirstFrame()
    {
        getMoreTimeBtn.OnClick.Add(() => GetMoreTime(null));
        getMoreTimeBtn2.OnClick.Add(() => GetMoreTime(() => Ui.HideUI(UIType.GetMoreTime, UIManager.PanelTime)));
        noGetMoreTimeBtn.OnClick.Add(GamePlayEvent.ShowTime);
        ctime = GameSettings.Instance.preparation_countdown;
        defaultTextColor = countdownText.Color;
        wc_origin = warningCountdownTxt.Color;
        wc_blur = wc_origin.WithAlpha(0.2f);
    }

    private void Extend(Action? callback)
    {
        if (!CanExtend)
            return;
        StopAllRoutines();
        countdownText.Object.SetActive(false);
        _restart = Tween.After(0.1f, () =>
        {
            countdownText.Object.SetActive(true);
            Ui.ShowNotifi(NotifiType.SecondSub60, 0.75f);
            blur.FillAmount = 1;
            blur.FillTo(0, 2.5f);
            countdown = StartRoutine(StartCountdown(newTime: false));
        });
        callback?.Invoke();
    }

    private IEnumerator<Wait> StartCountdown(bool newTime)
    {
        isTimeAlmostUp = showStylist = false;
        ResetEffect();
        currentTime = newTime ? ctime : currentTime + Extension;
        while (currentTime > 0)
        {
            if (GameStateManager.Instance is { isPaused: true })
            {
                yield return Wait.Frame;
                continue;
            }
            currentTime--;
            UpdateTimerDisplay();
            yield return Wait.Seconds(1);
        }
        UpdateTimerDisplay();
        if (UserDataService.GetPlayCount() > 0)
        {
            // A count that began in its last seconds made its stylist offer late, and that offer must not cover this one.
            Ui.HideUI(UIType.Stylist, UIManager.PanelTime);
            Ui.ShowUI(UIType.GetMoreTime, UIManager.PanelTime);
        }
        else
            GamePlayEvent.ShowTime();
    }

    private void UpdateTimerDisplay()
    {
        currentTime = Math.Max(currentTime, 0);
        var (minutes, seconds) = Math.DivRem((int)currentTime, 60);
        countdownText.Text = $"{minutes:00}:{seconds:00}";
        if (currentTime <= AlmostUpAt && !isTimeAlmostUp)
        {
            isTimeAlmostUp = true;
            BlinkTextColor();
            Ui.HideUI(UIType.Stylist, UIManager.PanelTime);
            TutManager.InstanceOrNull?.HideTutPanel();
        }
        if (currentTime <= StylistOfferAt && !showStylist)
        {
            showStylist = true;
            if (UserDataService.GetPlayCount() > 0)
                GamePlayEvent.ShowStylistPopup();
        }
        if (currentTime <= AlmostUpAt)
            WarningTextCountdown(seconds);
    }
}
