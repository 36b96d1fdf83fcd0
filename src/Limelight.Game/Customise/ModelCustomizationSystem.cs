/*
 * Runs the customise screen: a preview avatar with one tab for preset outfits and one for effects.
 * On the first frame the selection entries and buttons get their callbacks; a click on
 * showModelBtn then goes through Open, which brings up the stage, starts a walk or a pose cycle
 * and restores the current outfit. Listeners added on wake answer events from the bus, loading
 * presets or effects for the character a request carries, and unlocking or selecting presets for
 * achievements.
 */
using Limelight.Engine.UI;
using Limelight.Game.Characters;
using Limelight.Game.Rewards.Achievements;

namespace Limelight.Game.Customise;

/// <summary>The customise screen, which also answers every character's request for a preset outfit or an effect.</summary>
public sealed partial class ModelCustomizationSystem : PreviewScreen
{
    public Template? selectionUIPrefab, effectSellectionUIPrefab;
    public Transform? ModelUIContent, effectUIContent;
    public required List<CustomizationSelectionUI> selectionUIs;
    public required List<CharacterEffectSellectionUI> effectSelectionUIs;
    public required PreviewModel model;
    public required Player player;
    public required SceneObject modelTab, effectTab;
    public required Button showModelBtn, hideModelBtn, switchModelTabBtn, switchEffectTabBtn;
    public Template? reward;
    public Image? rewardImage;
    public Tween? tWalk;

    private readonly Color disableColor = Color.Hex(0xB19BE1);
    private CustomizationSelectionUI? currentSelectionUI;
    private CharacterEffectSellectionUI? currentEffectSellectionUI;

    protected override PreviewModel Preview => model;

    public void ShowModel()
    {
        SwicthModelTab();
        model.SetCustomizePos();
        model.EffectActive(true);
        ShowStage(widestScreenView: 20);
    }

    public void SwicthModelTab() => ShowTab(presets: true);

    public void SwitchEffectTab() => ShowTab(presets: false);

    /// <summary>A foot effect is only seen in motion.</summary>
    public void ModelWalk()
    {
        // The pose timer re-arms itself, so it has to be killed first; otherwise the next pose
        // would break into the walk within two seconds.
        StopPosing();
        model.MoveAnim();
    }

    protected override void OnWake()
    {
        EventBus.Listen<CustomizationEvent>(OnCustomizationEvent);
        EventBus.Listen<AchievementEvent>(OnAchievementEvent);
    }

    protected override void OnFirstFrame()
    {
        selectionUIs.ForEach(entry => entry.SetUpButton(Equip, Unequip));
        effectSelectionUIs.ForEach(entry => entry.SetUpButton(EquipEffect, UnequipEffect));
        showModelBtn.OnClick.Add(Open);
        hideModelBtn.OnClick.Add(HideModel);
        // HideModel just deactivates the stage. The pose timer belongs to this screen, not to the
        // stage, and would keep running without this second callback.
        hideModelBtn.OnClick.Add(StopPosing);
        switchModelTabBtn.OnClick.Add(SwicthModelTab);
        switchEffectTabBtn.OnClick.Add(SwitchEffectTab);
    }

    private void Open()
    {
        ShowModel();
        ShowOffEffect();

        // The achievement screen may have left an outfit of its own on the preview.
        if (currentSelectionUI is null)
            model.UneqipAll(previewModel: true);
        else
            currentSelectionUI.Select(true);
    }

    private void ShowOffEffect()
    {
        // With no current effect the comparison is null against Foot, which is false, so the
        // avatar poses.
        if (currentEffectSellectionUI?.effectType == EffectType.Foot)
            ModelWalk();
        else
            RandomPose();
    }

    private void ShowTab(bool presets)
    {
        switchModelTabBtn.Image.Color = presets ? Color.White : disableColor;
        switchEffectTabBtn.Image.Color = presets ? disableColor : Color.White;
        modelTab.SetActive(presets);
        effectTab.SetActive(!presets);
    }

    private void OnCustomizationEvent(CustomizationEvent request)
    {
        // An event type other than Effect is treated as an outfit request.
        if (request.EventType == CustomizationEventType.Effect)
            LoadEffect(request.random, request.character);
        else
            LoadCustomization(request.random, request.character);
    }

    private void OnAchievementEvent(AchievementEvent news)
    {
        // An id for which Preset gives null is ignored, as are the other achievement event types.
        if (news.EventType == AchievementEventType.GainAchievement)
            Preset(news.ModelId)?.Unlock();
        else if (news.EventType == AchievementEventType.EquipAchievement)
            Preset(news.ModelId)?.Select(true);
    }
}
