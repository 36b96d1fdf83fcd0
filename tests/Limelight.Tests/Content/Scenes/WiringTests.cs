/*
 * Sends a survey through the opened scenes and through the assets of the build, and expects no
 * empty reference and no address that fails to load. The first test opens each scene in both modes
 * and, for the game scene, also looks at optional fields. The second needs no scene: it derives
 * addresses from the catalogue and the people data and loads them with the type that each use
 * requires. Two lists name the optional fields that may be empty.
 */
using Limelight.Content;
using Limelight.Content.Data;
using Limelight.Content.Scenes;
using Limelight.Game.Items;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Content.Scenes;

public sealed class WiringTests
{
    /// <summary>
    /// Fields that may still be empty when the scene has just opened. Entries must be spelt as the
    /// survey reports them, with the declaring type, a dot and the member; a renamed field needs
    /// its entry changed too.
    /// </summary>
    private static readonly string[] SetWhilePlaying =
    [
        "ArrowPathDrawer._target", "Bot.targetCustomizeItem", "ButtonScale._tfTarget", "CabinSystem.currentItem",
        "CabinSystem.items", "CdTimer.scaleButton", "CheatSystem.isActiveSelfs", "ColorPickerSystem.currentColor",
        "CreateItemUISelect.currentItemUISelect", "DancingManager.clipCurrent", "DecalSystem.currentDecalUI", "DecalUI.texture",
        "DeepLinkManager.parameters", "DemonstrationCameraSystem.iMove2", "DemonstrationCameraSystem.tRotate",
        "FloatText.manager", "FloatText.moveCurve", "GamePlayManager.currentCharacterCatwalk",
        "GamePlayManager.currentCustomizeItem", "GamePlayManager.currentItemEdit", "HideObjectSystem.activeObj",
        "SetSpriteOnMode.image", "SetSpriteOnMode.s_StreamMode", "Streamer.ava", "Streamer.rankSlot", "TapHandler._effectPool",
        "UIInfor.tween", "UIInvertMask.onClick", "UIInvertMask.onClickOutside", "UIInvertMask.onDisable",
    ];

    /// <summary>
    /// Optional fields that the game scene may leave empty altogether. A new optional field that
    /// nothing fills makes the scene test fail until it is wired or listed.
    /// </summary>
    private static readonly string[] NotNeeded =
    [
        "Booster._usedImage", "BoosterManager._text", "BuyItemByGoldBtn.buttonImg", "ClothingDisplayItem.eventTag",
        "ClothingDisplayItem.giftBoxTag", "ClothingDisplayItem.itemNameObj", "ClothingDisplayItem.itemNameTxt",
        "ColorPicker.icon", "FloatTextController.debugLabel", "GameManager.loadSceneSystem",
        "GamePlayManager.itemOptionData", "GamePlayManager.testAnimBtn", "ItemInforSO.dailyRewardItems",
        "ItemInforSO.luckyBoxItem", "ItemInforSO.onlineRewardItems", "ItemInforSO.set", "ItemUISelect.idTxt",
        "ItemUISelect.priceTxt", "LivestreamUI.onClaim", "ModelCustomizationSystem.effectSellectionUIPrefab",
        "ModelCustomizationSystem.reward", "ModelCustomizationSystem.rewardImage", "ModelCustomizationSystem.selectionUIPrefab",
        "ModelCustomizationSystem.tWalk", "NativeAdView.advertiser", "NativeAdView.bodyText", "NativeAdView.price",
        "NativeAdView.store",
    ];

    /// <summary>
    /// Each scene gives two cases, one without and one with test mode, since the mode may change
    /// what is built.
    /// </summary>
    public static IEnumerable<object[]> EveryScene =>
        from scene in GameContent.Create().SceneNames
        from testMode in (bool[])[false, true]
        select new object[] { scene, testMode };

    [Theory]
    [MemberData(nameof(EveryScene))]
    public void A_scene_opens_with_no_reference_left_empty_and_none_that_does_not_load(string scene, bool testMode)
    {
        using var host = new HeadlessHost(GameContent.Create(), configure: platform => platform with { TestMode = testMode });
        // The survey starts only after the scene has been open for a while, so that what is filled
        // in during startup is not reported as empty.
        new ScriptedPlayer(host).OpenScene(scene).Wait(2);
        var survey = new WiringSurvey();

        survey.Cover(host.World);

        Assert.Empty(survey.Faults);

        // Fields are optional so that a tool can do without them. The game itself fills all but those listed above.
        if (scene == GameScene.Name)
            Assert.Empty(survey.NeverFilled.Except(SetWhilePlaying).Except(NotNeeded));
    }

    [Fact]
    public void Every_asset_of_the_build_loads_and_so_does_every_address_that_the_data_leads_to()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var (catalogue, people, survey) = (Catalogue.Create(), People.Create(), new WiringSurvey());
        // Groups names by the type that the name itself converts to, because that type decides the
        // address. The catalogue is asked for neither skins nor tattoos, so tattoos can only come
        // from the presets of the people data.
        var items = Enum.GetValues<ItemType>().Except([ItemType.Skin, ItemType.Tattoo]).SelectMany(catalogue.CLI)
            .Select(item => item.itemName)
            .Concat(people.customizeModels.SelectMany(preset => preset.items).Select(item => item.itemName))
            .ToLookup(QuickAction.ConvertItemNameToItemType);

        // Any type will do in this first pass, which only proves that the build's own addresses
        // load. The later passes start from the data instead, and so find an item whose asset is
        // missing from the build or has the wrong type.
        survey.Cover<object>(host.App.Content.Addresses);
        survey.Cover<Material>(items[ItemType.Emotion].Select(AssetAddresses.MakeUp));
        survey.Cover<Material>(items[ItemType.Tattoo].Select(AssetAddresses.Tattoo));
        // Make-up and tattoos are materials and were covered above; the remaining types must load
        // as templates. A lookup gives an empty group for a type without names, so such a type
        // adds no address.
        survey.Cover<Template>(items.Where(kind => kind.Key is not (ItemType.Emotion or ItemType.Tattoo))
            .SelectMany(kind => kind.Select(name => AssetAddresses.Wearable(kind.Key, name))));
        survey.Cover<Template>(people.characterEffects.Select(effect => AssetAddresses.Effect(effect.effectID)));

        // One check for all passes, so a failure lists every bad address at once.
        Assert.Empty(survey.Faults);
    }
}
