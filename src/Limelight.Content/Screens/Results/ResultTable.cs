using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Screens.Livestream;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Results;

/// <summary>The table of every character's place, stars and gold.</summary>
public sealed class ResultTable
{
    private const int Places = 6;
    private const float RowPitch = 92;

    /// <summary>Where its lower right corner stands: above the home screen's start button, over the dance button.</summary>
    private static readonly Vector2 Corner = new(-14, 248);

    /// <summary>Short enough to pass under the trophies button where the window is tall enough to show it whole.</summary>
    private const float RibbonWidth = 560;

    public ResultTable(HudCanvas hud)
    {
        Rows = [.. Enumerable.Range(0, Places).Select(Row)];
        var popup = Panels.Popup("Result table", "Results", 1010, 830, ribbonWidth: RibbonWidth)
            .Holding(Rows.Select((row, place) => row.Object.Placed(Anchor.Top, 0, -128 - place * RowPitch)))
            .Holding(Buttons.Text("Continue", "Continue", Palette.Mint, 420).Placed(Anchor.Bottom, 0, 110)
                .Expose(out Button close));

        // It stands beside the podium, which a backdrop would dim, and leaves the start button whole beneath it.
        hud.Add(HudLayer.Popups, hud.Register(UIType.ResultTable, Ui.Surface("Result screen")
            .Holding(popup.Anchored(Anchor.BottomRight, Corner.X, Corner.Y).Scaled(0.8f))));
        hud.HideOn(UIType.ResultTable, close);
        Close = close;
    }

    public List<ResultsRow> Rows { get; }
    public Button Close { get; }

    private static ResultsRow Row(int place)
    {
        var row = Panels.Well($"Place {place + 1}", 900, RowPitch - 8, place == 0 ? Palette.Butter : Palette.Lavender).Holding(
            Panels.Selection().Inactive().Keep(out var outline),
            Texts.Line("", 44, 60).Placed(Anchor.Left, 58).Expose(out Label number),
            Texts.Line("", 42, 320).Aligned(Anchor.Left).Anchored(Anchor.Left, 116).Expose(out Label name),
            Amount(Icons.Star, 470).Expose(out Label stars),
            Amount(Icons.Coin, 680).Expose(out Label gold));
        if (RankingRows.HasMedal(place))
            row.Holding(RankingRows.Place(place, 78).Placed(Anchor.Left, 58));
        number.Enabled = !RankingRows.HasMedal(place);
        return row.Add(new ResultsRow { place = number, player = name, star = stars, gold = gold, userOutLine = outline });
    }

    private static SceneObject Amount(Sprite icon, float left) => Images.Icon(icon, 58).Anchored(Anchor.Left, left)
        .Holding(Texts.Line("", 40, 140).Aligned(Anchor.Left).Anchored(Anchor.Left, 70));
}
