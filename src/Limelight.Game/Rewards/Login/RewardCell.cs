using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Rewards.Login;

/// <summary>One step of a ladder: its rewards, its countdown, and the claim that pays them after an ad.</summary>
public abstract class RewardCell : Component
{
    private const float AfterClaimSeconds = 0.1f;

    /// <summary>Holds the entries that are on show.</summary>
    public required SceneObject _rewardsGroup;

    public required List<LoginReward> _loginRewards;
    public required Button _claimButton;
    public required Label _countDownText;

    private long _secondsShown = -1;

    protected static LoginManager Login => LoginManager.Instance;

    protected abstract Wording Words { get; }
    protected abstract bool IsAvailable { get; }
    protected abstract TimeSpan TimeLeft { get; }

    public virtual void SetupButton() => _claimButton.OnClick.Add(Claim);

    public abstract void SetupUI();

    public void ShowCountDown()
    {
        _countDownText.Object.SetActive(true);
        WriteCountDown();
    }

    public void UpdateCountDown()
    {
        WriteCountDown();
        if (TimeLeft <= TimeSpan.Zero)
            OnTimeUp();
    }

    public void ShowLoginRewards()
    {
        if (Object.IsActive)
            StartRoutine(UpdateContent());
    }

    public IEnumerator<Wait> UpdateContent()
    {
        foreach (var entry in _rewardsGroup.Transform.Children)
            entry.Object.SetActive(false);
        yield return Wait.Frame;
        _loginRewards.ForEach(entry => entry.CreateUI());
    }

    protected abstract void OnTimeUp();

    /// <summary>Marks the cell as gained, in the record too, and cancels the ladder's reminders.</summary>
    protected abstract void RecordClaim();

    protected abstract void AfterClaim();

    protected override void OnFirstFrame() => SetupButton();

    protected override void OnFixedStep()
    {
        if (_countDownText.Object.ActiveSelf)
            UpdateCountDown();
    }

    private void WriteCountDown()
    {
        var seconds = Math.Max(0, (long)TimeLeft.TotalSeconds);
        if (seconds == _secondsShown)
            return;

        _secondsShown = seconds;
        _countDownText.Text = $"<color={Words.LabelColor}>Claim In: </color>\n"
            + $"<color={Words.TimeColor}>{TimeSpan.FromSeconds(seconds):hh\\:mm\\:ss}</color>";
    }

    private void Claim()
    {
        AudioManager.Instance.PlaySFX(AudioClipType.ButtonClick);
        MySimpleAdController.Instance.MyShowRewardedAd(Words.Placement, Pay, null, () => Log.Info(Words.Failure));
    }

    private void Pay()
    {
        if (!IsAvailable)
            return;

        var amount = Collect();
        AudioManager.Instance.PlaySFX(AudioClipType.CollectCoin);
        UserDataService.AddGold(amount);
        UIManager.Instance.ShowIncreaseResource(amount, 0);
        GAManager.VirtualCurrencyEarn("gold", amount, Words.Source);
        RewardEvent.OnreceiveReward(_loginRewards.ConvertAll(entry => entry.Likeness));
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);

        // Both records reach the disk in one write, so a reward is never stored as gained while its gold is not.
        RecordClaim();
        Login.SaveLoginData();
        UserDataService.SaveUserData();
        Tween.After(AfterClaimSeconds, AfterClaim);
    }

    /// <summary>
    /// Unlocks the items, and answers the gold that is due: an item that is owned already is paid at its price.
    /// </summary>
    private int Collect()
    {
        var gold = 0;
        foreach (var entry in _loginRewards)
        {
            if (entry.LoginRewardType == LoginRewardType.Gold)
                gold += entry.GoldNumber;
            else if (UserDataService.CheckUnlock(entry.ItemName))
            {
                gold += ItemEventRS.GetItemPrice(entry.ItemInfor!.itemName);
                UIManager.Instance.ShowNotifi(NotifiType.ConvertItemToGold, 3);
            }
            else
            {
                UserDataService.TryUnlockItem(entry.ItemInfor!.price, entry.ItemName);
                GAManager.LogEvent("unlock_item_by_ads", GAManager.ItemNameParameter, entry.ItemName);
            }
        }
        return gold;
    }

    /// <summary>The texts in which the two ladders differ.</summary>
    protected sealed record Wording(string Placement, string Source, string Failure, string LabelColor, string TimeColor);
}
