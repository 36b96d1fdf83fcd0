/*
 * Builds the strip of worn items and the button that opens it, and puts both in the safe area of
 * the controls, so they go away with the controls. CabinSystem receives the scrolling content and
 * a template that calls Row for a new card. Both elements are registered with the HudCanvas as
 * hidden, and have to be shown through their UIType.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Shop.Lists;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The column of worn items at the screen's right edge, and the button that opens it.</summary>
public sealed class WornList
{
    private const float Width = 184, CardSize = 144;

    /// <summary>
    /// Runs parallel to GradeMarks: both have three entries in the same order, so silver goes with
    /// the emoji, blush with the heart and gold with the star. Add or move a grade in both.
    /// </summary>
    private static readonly Sprite[] GradeCards =
        [Shapes.Card(Palette.Silver), Shapes.Card(Palette.Blush), Shapes.Card(Palette.Gold)];
    private static readonly Sprite[] GradeMarks = [Emoji.Bad[1], Icons.Heart, Icons.Star];

    public WornList(HudCanvas hud, Controls controls)
    {
        // The inset of 92 at the bottom keeps the cards clear of the close button, which is 80
        // high, centred at 50, and so reaches up to 90.
        var list = Lists.ScrollingColumn("Worn items", out var content, spacing: 14).Stretched(new Edges(0, 8, 0, 92));
        Cabin = new CabinSystem { itemUsing = new Template(Row), itemContent = content.Transform };
        // Pivoted at the bottom, so that it grows from there when its scale leaves the zero that
        // Register sets.
        var panel = Panels.Plate("Outfit list", Width, 0).Pivoted(Anchor.Bottom)
            .Spanning(Anchor.BottomRight, Anchor.TopRight, new Edges(-Width, 126, 0, 170)).With(Cabin).Holding(
                Images.Icon(Icons.Hanger, 100, Color.White.WithAlpha(0.45f)).Placed(Anchor.Top, 0, -96),
                list,
                Buttons.Round("Close outfit", Icons.ArrowDown, Palette.Lilac, 80).Placed(Anchor.Bottom, 0, 50)
                    .Expose(out Button close));
        var opener = Buttons.Tile("Outfit", Icons.Hanger, Palette.Lilac, 150, "Outfit").Anchored(Anchor.BottomRight, -16);
        Opener = opener.Require<Button>();

        // Registering comes before HideOn, which looks up the panel's entry to add the close
        // button to it.
        controls.Area.Holding(hud.Register(UIType.WearingBtn, opener), hud.Register(UIType.WearingPanel, panel));
        hud.HideOn(UIType.WearingPanel, close);
        // The same button closes the panel again if it is already open.
        Opener.OnClick.Add(() => UIManager.Instance.ShowUI(UIType.WearingPanel, UIManager.PanelTime, hideIfActiveSelf: true));
    }

    public CabinSystem Cabin { get; }
    public Button Opener { get; }

    private static SceneObject Row()
    {
        var face = Panels.Card("Face", CardSize, CardSize).Expose(out Image card).Holding(
            Images.Icon(null, CardSize * 0.8f).Placed(0, 4).Expose(out Image icon),
            Panels.Selection().Inactive().Keep(out var frame),
            Images.Icon(null, 58).Placed(Anchor.BottomLeft, 18, 20).Expose(out Image grade));
        // The take-off button lies on top of the select button as its child, and each is handed to
        // ItemUsing separately.
        return Buttons.Of("Worn item", face).Expose(out Button select)
            .Holding(Buttons.TakeOff(58).Placed(Anchor.TopRight, -14, -16).Expose(out Button takeOff))
            .With(new ItemUsing
            {
                itemBG = card,
                rvIconImg = grade,
                iconImg = icon,
                itemBgSpr = GradeCards,
                rvIconSpr = GradeMarks,
                outLine = frame,
                selectBtn = select,
                unequipBtn = takeOff,
            });
    }
}
