/*
 * Gives callers one front for the screen of a stream and passes each call on to the power bar,
 * gift bubble, chat, timer or popup that does the work. Setup wires the dual live timer, and Show
 * then opens a stream with its parts running. OnTimeOut and OnTimeOutDance close it by different
 * routes, but both end in Freeze, which halts what moves by itself and leaves the screen up until
 * Inactive. The AddAction methods subscribe callers to signals that belong to the parts.
 */
using Limelight.Engine.UI;
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Chat;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Meters;
using Limelight.Game.Livestream.Offers;
using Limelight.Game.Livestream.Ranking;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream;

/// <summary>The screen of a stream, through which <see cref="SteamingManager"/> reaches its meters, effects and popups.</summary>
public sealed partial class LivestreamUI : Component
{
    /// <summary>The seconds in which a panel comes or goes without being made much of.</summary>
    public const float QuickPanelTime = 0.1f;

    /// <summary>
    /// Show puts this in place of the bar's own rate. With a maximum of 100 and a decay curve at 1,
    /// a full bar would empty in about 6.7 seconds.
    /// </summary>
    private const float BarDecay = 15;

    public required PowerBar _powerBar;
    public required ClaimGold _multiplier;
    public required Button _autoClick;
    public required GiftBubble _giftBubble;
    public required ChatSystem _chat;
    public required SceneObject _dualLiveUI;
    public required CdTimer _dualLiveTimer;
    public required Label _donateAmountText;

    /// <summary>The hint to tap.</summary>
    public required BlinkEffect _text;
    public required FinishDualLivePopup _finishDualPopup;
    public required RankingPopup _rankingPopup;
    public required EndStreamPopup _endStreamPopup;
    public Action<int, float>? onClaimAds;
    public Action<int>? onClaim;

    public bool IsGiftActive => _giftBubble.Object.ActiveSelf;
    public bool PowerAboveHalf => _powerBar.IsAboveHalf();
    public bool PowerFull => _powerBar.IsFull();

    /// <summary>
    /// StopCd does not raise onTimeOut, so a countdown that Freeze stops does not hide the panel
    /// through this handler; Show hides it for the next stream.
    /// </summary>
    public void Setup() => _dualLiveTimer.onTimeOut.Add(() => _dualLiveUI.SetActive(false));

    public void Show(string[] comments)
    {
        Object.SetActive(true);
        _autoClick.Object.SetActive(true);
        _chat.Show(comments);
        _emo.StartAutoSpawn(HeartGap);
        _powerBar.Show();
        SetBarDecreasePower(BarDecay);
        _dualLiveUI.SetActive(false);
        ShowGuildText();
        UIManager.Instance.ShowUI(UIType.StreamTime, QuickPanelTime);
    }

    public void Inactive() => Object.SetActive(false);

    public void SetBarDecreasePower(float power) => _powerBar.SetDecreasePower(power);

    public void AddPower(float power) => _powerBar.AddPower(power);

    public void OnPauseUI(bool isPause)
    {
        if (isPause)
            _powerBar.Pause();
        else
            _powerBar.Continue();
    }

    public void ShowGuildText() => _text.StartEffect();

    public void HideGuildText() => _text.Stop();

    public void GiftShow() => _giftBubble.Show();

    public void SetUIDonate(int amount) => _donateAmountText.Text = $"{amount}";

    public void ShowDualLiveUI(float time)
    {
        // The panel goes first, so that a timer waking with it has recorded its colours before
        // StartCd puts them to use.
        _dualLiveUI.SetActive(true);
        _dualLiveTimer.StartCd(time);
    }

    public void ShowFinishDualLive(int gold)
    {
        _finishDualPopup.SetUp(gold);
        UIManager.Instance.ShowUI(UIType.FinishDualLivePanel, UIManager.PanelTime);
    }

    public void OnTimeOut(int star, int gold)
    {
        UIManager.Instance.ShowUI(UIType.RankingPanel, UIManager.PanelTime);
        UIManager.Instance.HideUI(UIType.StreamTime, QuickPanelTime);
        // Filled while the ranking is up, because RankingPopup opens the end panel later without
        // passing it any numbers.
        _endStreamPopup.SetUp(star, gold);
        Freeze();
    }

    public void OnTimeOutDance()
    {
        DancingManager.Instance.ShowClaimGoldDance();
        Freeze();
    }

    public void UpdateRankingPopup(List<Streamer> streamers) => _rankingPopup.UpdateRanking(streamers);

    public void OnClaimAdsMultiplier()
    {
        _multiplier.claimed = true;
        onClaimAds?.Invoke(_multiplier.iGold, _multiplier.xValue);
    }

    public void OnClaimMultiplier()
    {
        _multiplier.claimed = true;
        onClaim?.Invoke(_multiplier.iGold);
    }

    /// <summary>
    /// The callback runs in each frame in which the bar plays, even if the level stands still, and
    /// gets the fill drawn before that frame's change, from 0 to 1.
    /// </summary>
    public void AddActionPowerBarChanged(Action<float> callback) => _powerBar.OnPowerChanged.Add(callback);

    public void AddActionPowerBarPerfect(Action callback) => _powerBar.OnPerfect.Add(callback);

    /// <summary>
    /// Raised when a playing bar falls under the perfect level; Show clears that state without
    /// raising it.
    /// </summary>
    public void AddActionPowerBarLostPerfect(Action callback) => _powerBar.OnLostPerfect.Add(callback);

    public void AddActionEndStream(Action callback) => _endStreamPopup.onClaim.Add(callback);

    public void AddActionGiftPop(Action<GiftType> callback) => _giftBubble.onClick.Add(callback);

    private void Freeze()
    {
        _giftBubble.Stop();
        _delayTween?.Kill();
        ResetBoostUI();
        _chat.Hide();
        _emo.StopSpawn();
        _dualLiveTimer.StopCd();
        _powerBar.Pause();
    }
}
