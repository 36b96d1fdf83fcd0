using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Shop.Lists;
using Limelight.Game.Shop.Pickers;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The panels that colour the garment picked last and, if it is a plain shirt, print on it.</summary>
public sealed class DyePanels
{
    // The prints hang from the counters and end above the booster offer, four rows of cards in all.
    private const float CardSize = 120, CardGap = 12, PrintsTop = 122, PrintsLeft = 347;

    public DyePanels(HudCanvas hud, Controls controls, int mostDecals)
    {
        ColorPanel = Panels.Sheet("Colours", 340, 740, Palette.Pink).Placed(Anchor.Right, -376, 0).Holding(
            Texts.Line("Colour", 44, 240).Placed(Anchor.Top, 0, -58),
            Swatches.Grid("Dyes", Swatches.Dyes, columns: 3, size: 80).Placed(0, 10).Expose(out ColorPickerSystem colors),
            Buttons.Text("Button", "Done", Palette.Mint, 220, 78).Placed(Anchor.Bottom, 0, 68).Expose(out Button done),
            hud.Register(UIType.CloseItemColorPanelBtn, Buttons.Close("Close colours").Expose(out Button close)));

        var cards = Enumerable.Range(0, mostDecals + 1).Select(DecalCard).ToList();
        Decals = new DecalSystem { decals = cards.ConvertAll(card => card.Require<DecalUI>()) };
        var prints = Panels.Sheet("Prints", 2 * CardSize + CardGap + 72, 740, Palette.Mint).With(Decals).Holding(
            Texts.Line("Print", 44, 240).Placed(Anchor.Top, 0, -50),
            Lists.Grid("Decals", new(CardSize), columns: 2, CardGap).Anchored(Anchor.Top, 0, -88).Holding(cards),

            // On the outer corner, as the colours' is: under the counters, and away from the words over her head.
            Buttons.Close("Close prints").Placed(Anchor.TopLeft, 26, -26).Expose(out Button closePrints));
        prints.Sized(prints.UiRect.Size.X, 120 + (cards.Count + 1) / 2 * (CardSize + CardGap))
            .Anchored(Anchor.TopLeft, PrintsLeft, -PrintsTop);

        // The prints are for the shirt being coloured, so they leave with the colours.
        ColorPanel.With(new EnableDisableFollower { follower = prints, activeF = false });
        controls.Area.Holding(hud.Register(UIType.ItemColorPanel, ColorPanel), hud.Register(UIType.DecalPanel, prints));
        hud.HideOn(UIType.ItemColorPanel, done, close, closePrints);
        hud.HideOn(UIType.DecalPanel, done, close, closePrints);
        (Colors, CloseColors) = (colors, close);
    }

    public SceneObject ColorPanel { get; }
    public Button CloseColors { get; }
    public ColorPickerSystem Colors { get; }
    public DecalSystem Decals { get; }

    private static SceneObject DecalCard(int index)
    {
        var isPlain = index == 0;
        var face = Panels.Card("Face", CardSize, CardSize, Palette.Lavender).Holding(
            Images.Icon(isPlain ? Icons.Shirt : null, CardSize * 0.74f).Placed(0, 4).Expose(out Image icon),
            Images.Icon(Icons.Lock, 44).Placed(Anchor.TopLeft, 22, -22).Inactive().Keep(out var padlock),
            Panels.Selection().Inactive().Keep(out var frame));
        return Buttons.Of($"Decal {index}", face).Expose(out Button select).Holding(
                PriceTags.Gold(0, CardSize).Inactive().Expose(out Button buy).Expose(out Label price),
                PriceTags.Ad(CardSize).Inactive().Expose(out Button watch))
            .With(new DecalUI
            {
                iconImg = icon,
                outLine = frame,
                lockPanel = padlock,
                sellectBtn = select,
                unlockBtn = buy,
                adsUnlockBtn = watch,
                priceTxt = price,
                unlock = isPlain,
            });
    }
}
