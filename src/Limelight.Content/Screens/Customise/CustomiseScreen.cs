/*
 * Fills the sheet of a preview page with two tabs of cards and returns the
 * `ModelCustomizationSystem` that drives them. `Build` lays out the tab buttons and the two
 * scrolling grids, then makes one card for each preset and each aura. Every card is a scene node
 * carrying an entry component, and the system receives those entries together with the grids, the
 * page's open and close buttons and the fitting room's model and camera. The caller has to attach
 * the returned system, as nothing here does.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Sets;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Limelight.Game.Characters;
using Limelight.Game.Customise;

namespace Limelight.Content.Screens.Customise;

/// <summary>The cards of the preset outfits and the character effects, on two tabs.</summary>
public static class CustomiseScreen
{
    private static readonly Vector2 PresetCard = new(204, 360), EffectCard = new(272, 290);

    public static ModelCustomizationSystem Build(PreviewPage page, FittingRoom room, Player player)
    {
        // Closing the page also goes through the interstitial ad component, under this placement
        // name.
        page.Close.Object.With(new OnClickShowInterAds { _placement = "close_customize" });
        page.Sheet.Holding(
            Lists.Row("Tabs").Placed(Anchor.Top, 0, -130).Holding(
                Buttons.Text("Outfits", "Outfits", Palette.Pink, 340, 92, Icons.Dress).Expose(out Button outfitsTab),
                Buttons.Text("Effects", "Effects", Palette.Pink, 340, 92, Icons.Sparkle).Expose(out Button effectsTab)),
            Tab("Outfit list", PresetCard, out var outfitCards).Keep(out var outfits),
            Tab("Effect list", EffectCard, out var effectCards).Keep(out var effects));

        return new()
        {
            // Characters ask it for their presets at their own first frames.
            Order = HookOrder.Early,
            selectionUIs = PresetCards(outfitCards),
            effectSelectionUIs = EffectCards(effectCards),
            ModelUIContent = outfitCards.Transform,
            effectUIContent = effectCards.Transform,
            model = room.Model,
            previewCamera = room.Camera,
            player = player,
            modelTab = outfits,
            effectTab = effects,
            showModelBtn = page.Open,
            hideModelBtn = page.Close,
            switchModelTabBtn = outfitsTab,
            switchEffectTabBtn = effectsTab,
        };
    }

    /// <summary>
    /// The id is the preset's index in `Presets.All`, and `TitleOf` looks the title up by the same
    /// index. Reordering that list therefore changes the id of each outfit that moves, as well as
    /// the order of the cards on the sheet.
    /// </summary>
    private static List<CustomizationSelectionUI> PresetCards(SceneObject list) => [.. Presets.All.Select((preset, id) => Card(
        new CustomizationSelectionUI { uiID = id, unlockBy = preset.unlockBy, price = preset.price, items = preset.items },
        Presets.TitleOf(id), preset.thumbSpr, PresetCard, list))];

    private static List<CharacterEffectSellectionUI> EffectCards(SceneObject list) => [.. Auras.All.Select((aura, id) => Card(
        new CharacterEffectSellectionUI
        {
            uiID = id,
            unlockBy = aura.unlockBy,
            price = aura.price,
            effectType = aura.effectType,
            effectID = aura.effectID,
        },
        Auras.TitleOf(id), aura.thumbSpr, EffectCard, list))];

    private static SceneObject Tab(string name, Vector2 card, out SceneObject content) =>
        Lists.ScrollingGrid(name, card, out content, spacing: 10).Stretched(new Edges(28, 184, 28, 30));

    /// <summary>
    /// Builds the view of one entry and returns the entry itself, with its view fields filled by
    /// the `out` arguments on the way. It also parents the card to the list, so calling it is what
    /// puts the card on the tab.
    /// </summary>
    private static T Card<T>(T entry, string title, Sprite thumb, Vector2 size, SceneObject list)
        where T : CustomizationEntry
    {
        // The picture's size of 0 is replaced by the stretch: on a 204 by 360 preset card the
        // edges leave 188 by 268. The lock, the trophy tag and the selection frame start inactive,
        // as the entry decides which of them apply.
        var face = Panels.Card("Card", size.X, size.Y, Palette.Lavender).Holding(
            Images.Icon(thumb, 0).Stretched(new Edges(8, 48, 8, 44)).Expose(out entry.thumbImg),
            Texts.Line(title, 28, size.X - 24).Placed(Anchor.Top, 0, -30),
            Images.Icon(Icons.Lock, 48).Placed(Anchor.TopLeft, 32, -76).Inactive().Keep(out entry.lockOverlay),
            Gauges.Tag("Trophy", Palette.Violet, size.X - 24, 50).Placed(Anchor.Bottom, 0, 32)
                .Inactive().Keep(out entry.lockAchievement),
            Panels.Selection().Inactive().Keep(out entry.outLine));
        (entry.rewardImage, entry.reward) = PreviewPage.Reward(title);
        // The gold tag yields two things, its button and its price label. Both price tags and the
        // take-off button start hidden whatever `unlockBy` says.
        return Ui.Node(title).Sized(size.X, size.Y).Under(list.Transform).Holding(
            Buttons.Of("Choose", face).Expose(out entry.onclickBtn),
            PriceTags.Gold(entry.price, size.X).Inactive().Expose(out entry.goldUnlockBtn).Expose(out entry.priceTxt),
            PriceTags.Ad(size.X).Inactive().Expose(out entry.adsUnlockBtn),
            Buttons.TakeOff(64).Placed(Anchor.BottomRight, -38, 44).Inactive().Expose(out entry.unselectBtn))
        .Add(entry);
    }
}
