/*
 * Builds the panels for hair, make-up and skin tone, plus a separate one for hair colours, all in
 * one inset area on the dressing layer. Hair and make-up list cards made from the catalogue, while
 * the skin and colour panels hold swatches. `AddPanel` frames each of the first three and gives it
 * a "Done" button that ends the service. The lists and two of those buttons are exposed for the
 * caller.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using Limelight.Game.Shop.Lists;

namespace Limelight.Content.Screens.Dressing;

/// <summary>What the hair salon, the make-up chair and the skin station each put on the screen.</summary>
public sealed class StationPanels
{
    // Any wider, and its foot would lie under the banner ad.
    private const float Width = 564, CardSize = 150;

    private readonly HudCanvas _hud;
    private readonly SceneObject _area = SafeArea.Inset("Stations");

    public StationPanels(HudCanvas hud, ItemInforSO catalogue)
    {
        // Has to be set before the calls of `AddPanel`, which register their panels through it.
        _hud = hud;
        hud.Add(HudLayer.Dressing, _area);
        var (hair, makeUp) = (List(catalogue, ItemType.Hair), List(catalogue, ItemType.Emotion));
        var tones = Swatches.Grid("Tones", Swatches.SkinTones, columns: 3, size: 136, isSkin: true).Placed(0, 36);
        (Hair, MakeUp) = (hair.Require<CreateItemUISelect>(), makeUp.Require<CreateItemUISelect>());
        HairExit = AddPanel(UIType.HairStylePanel, "Hair salon", hair);
        MakeUpExit = AddPanel(UIType.MakeUpPanel, "Make-up", makeUp);
        AddPanel(UIType.SkinColorPanel, "Skin tone", tones);

        // Registered under its own type and placed on the left, so it can be shown apart from the
        // hair list on the right. It has no "Done" button of its own.
        _area.Holding(hud.Register(UIType.HairStyleColorPanel, Panels.Sheet("Hair colours", 260, 680, Palette.Pink)
            .Placed(Anchor.Left, 200, -60).Holding(
                Texts.Line("Colour", 44, 200).Placed(Anchor.Top, 0, -60),
                Swatches.Grid("Hair dyes", Swatches.HairDyes, columns: 2, size: 82).Placed(0, -30))));
    }

    public CreateItemUISelect Hair { get; }
    public CreateItemUISelect MakeUp { get; }
    public Button HairExit { get; }
    public Button MakeUpExit { get; }

    /// <summary>
    /// Lists the catalogue's items of one type, a card for each.
    /// </summary>
    private static SceneObject List(ItemInforSO catalogue, ItemType type)
    {
        // The inset of 142 keeps the cards clear of "Done", whose top is at 82 + 100 / 2 = 132.
        var list = Lists.ScrollingGrid($"{type} list", new(CardSize), out var content).Stretched(new Edges(24, 60, 24, 142));
        content.Holding(catalogue.CLI(type).Select(item => Card(type, item)));
        // Must follow the filling of `content`, as it collects the cards found there at this
        // moment.
        return list.With(new CreateItemUISelect { itemType = type, itemUIs = content.GetAllInChildren<ItemUISelect>() });
    }

    private static SceneObject Card(ItemType type, ItemInforSO.ItemInfor item)
    {
        var face = Panels.Card("Face", CardSize, CardSize).Holding(
            Images.Icon(item.icon, CardSize * 0.86f).Placed(0, 4).Expose(out Image icon),
            Panels.Selection().Inactive().Keep(out var frame));
        var card = Buttons.Of(item.itemName, face).Expose(out Button select).Holding(
            Buttons.TakeOff(60).Placed(Anchor.TopRight, -16, -16).Inactive().Expose(out Button takeOff));
        // The id is the last three characters of the item's name, so a name ending in "012" gives
        // "012"; a name shorter than three characters throws. Only the tag that matches `unlockBy`
        // is built, and the other field stays null, as both do for an item unlocked in any other
        // way.
        return card.With(new ItemUISelect
        {
            itemType = type,
            itemId = item.itemName[^3..],
            iconImg = icon,
            iconSpr = item.icon,
            selectOutLine = frame,
            selectBtn = select,
            unequipBtn = takeOff,
            unlockBy = item.unlockBy,
            price = item.price,
            UnlockByGoldBtn = item.unlockBy == UnlockBy.Gold ? Attach(PriceTags.Gold(item.price, CardSize - 8)) : null,
            UnlockByAdsBtn = item.unlockBy == UnlockBy.Ads ? Attach(PriceTags.Ad(CardSize - 8)) : null,
        });

        // Puts the tag on the card as a side effect, which is why it runs only for the tag that is
        // wanted.
        Button Attach(SceneObject tag) => tag.Under(card.Transform).Require<Button>();
    }

    /// <returns>The button that ends the visit.</returns>
    private Button AddPanel(UIType type, string title, SceneObject choices)
    {
        var done = Buttons.Text("Done", "Done", Palette.Mint, 300, 100, Icons.Tick).Placed(Anchor.Bottom, 0, 82)
            .With(new OnClickEndService());
        // The sheet's height of 0 is replaced by the span along the right side of the area. The
        // negative edge puts its left side 564 in from there, which gives the width.
        _area.Holding(_hud.Register(type, Panels.Sheet(title, Width, 0)
            .Spanning(Anchor.BottomRight, Anchor.TopRight, new Edges(-Width, 170, 0, 0))
            .Holding(choices, Panels.Ribbon(title, 440, height: 108).Placed(Anchor.Top, 0, -6), done)));
        return done.Require<Button>();
    }
}
