/*
 * Runs the achievement screen, where the selected row decides the outfit on the preview model, the
 * progress bar and the claim button. Opening selects a row, selecting redraws the rest, and the
 * button first claims the prize and later asks, through an AchievementEvent, for it to be worn.
 * _currentAchievementUI ties these steps together: SelectAchievement sets it and Close clears it.
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Customise;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.PlayerData;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Rewards.Achievements;

public sealed partial class AchievementSystem
{
    public required Button _openButton, _closeButton, _claimButton;
    public required Sprite _normalSprite, _selectedSprite;
    public required Label _currentTheme, _currentProgress, _claimText;
    public required Image _progressImage, _rewardImage;
    public required UiRect _content;
    public required PreviewModel _previewModel;
    public required Template _reward;

    private AchievementUISelect? _currentAchievementUI;

    protected override PreviewModel Preview => _previewModel;

    /// <summary>
    /// With no row selected the right side is null, and the comparison is false.
    /// </summary>
    private bool IsPrizeWorn => UserDataService.GetCustomizationID() == _currentAchievementUI?.ModelId;

    public void OnOpenAchievement()
    {
        ShowModel();
        // This is the first row of the field's list, which keeps its order when CheckNotification
        // moves rows on the screen. The list must not be empty.
        SelectAchievement(_achievements[0]);
        _content.AnchoredPosition = Vector2.Zero;
        RandomPose();
    }

    public void ShowModel()
    {
        _previewModel.SetAchievementPos();
        _previewModel.EffectActive(false);
        ShowStage(widestScreenView: 25);
    }

    public void SelectAchievement(AchievementUISelect row)
    {
        if (row == _currentAchievementUI)
            return;

        _currentAchievementUI?.UnSelectAchievementUI(_normalSprite);
        Unequip();
        // Has to be set before UpdateProgress, which compares the worn outfit with the current row
        // through IsPrizeWorn.
        _currentAchievementUI = row;
        row.SelectAchievementUI(_selectedSprite);
        _currentTheme.Text = row.ThemeName;
        UpdateProgress(row.ThemeName);
        Equip(row.Items);
        StrikeNextPose();
    }

    public void UpdateProgress(string themeName)
    {
        if (FindProgress(themeName) is not { } progress)
            return;

        var target = TargetOf(progress);
        // A claimed theme stores -1, so the target is shown in its place. With a target of 5, two
        // wins read 2 of 5 and a claimed prize 5 of 5; wins go on counting until the claim, so 7
        // of 5 can appear.
        var wins = progress.IsClaimed ? target : progress.CurrentTime;
        _claimText.Text = !progress.IsClaimed ? "Claim" : IsPrizeWorn ? "Using" : "Try it";
        _claimButton.Interactable = progress.IsClaimed ? !IsPrizeWorn : CanClaim(progress);
        _progressImage.FillAmount = Scalar.Progress(0, target, wins);
        _currentProgress.Text = $"{wins}∕{target}";
    }

    public void Equip(List<ItemInfor> items) => _previewModel.LoadCusomizationModelStatus(items);

    public void Unequip() => _previewModel.UneqipAll(previewModel: true);

    private void WireButtons()
    {
        _openButton.OnClick.Add(OnOpenAchievement);
        _closeButton.OnClick.Add(Close);
        _claimButton.OnClick.Add(OnClaimPressed);
        // Each pass has its own row variable, so each handler selects its own row.
        foreach (var row in _achievements)
            row.Button.OnClick.Add(() => SelectAchievement(row), this);
    }

    private void Close()
    {
        _currentAchievementUI?.UnSelectAchievementUI(_normalSprite);
        // Without this, reopening would find the first row still selected if it was the last
        // choice, and SelectAchievement would return before dressing the model.
        _currentAchievementUI = null;
        HideModel();
        StopPosing();
    }

    private void OnClaimPressed()
    {
        if (_currentAchievementUI is not { } row || FindProgress(row.ThemeName) is not { } progress)
            return;

        if (!progress.IsClaimed)
            Claim(row, progress);
        else if (!IsPrizeWorn)
            AchievementEvent.OnEquipAchievement(row.ModelId);
        // A claim changes the button's text and state, so they are worked out again.
        UpdateProgress(row.ThemeName);
    }

    private void Claim(AchievementUISelect row, AchievementProgress progress)
    {
        // Comes before CheckNotification, which would otherwise still find the prize claimable and
        // keep its dot lit.
        progress.ClaimThemeAchievement();
        CheckNotification();
        _rewardImage.Sprite = row.ModelSprite;
        RewardEvent.OnreceiveReward([_reward]);
        AudioManager.Instance.PlaySFX(AudioClipType.ShowReward);
        // The price is 0, so the outfit is free. If it is owned already, TryUnlockItem pays out
        // its catalogue price in gold, and the gain is still announced.
        UserDataService.TryUnlockItem(
            0, CustomizationSelectionUI.UnlockKeyOf(row.ModelId), () => AchievementEvent.OnGainAchievement(row.ModelId));
        GAManager.LogEvent("claim_customize_by_achievement", GAManager.ItemNameParameter, $"Customize_Model_{row.ModelId}");
    }
}
