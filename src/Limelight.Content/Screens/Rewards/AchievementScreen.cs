/*
 * Fills the given preview page with a scrolling grid of themes above a progress well, then gathers
 * the controls into an AchievementSystem, which it returns without attaching it to a scene object.
 * Row is passed as a delegate to AchievementUICreate, whose CreateRows supplies the system's rows.
 * The page brings the open and close buttons, and the fitting room brings the model and camera for
 * the preview.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Customise;
using Limelight.Content.Sets;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Play;
using Limelight.Game.Rewards.Achievements;

namespace Limelight.Content.Screens.Rewards;

/// <summary>The themes whose wins earn an outfit, over the progress of the chosen one.</summary>
public static class AchievementScreen
{
    /// <summary>
    /// Serves as both the grid's cell size and the card's size, so a change here keeps the cards
    /// filling their cells.
    /// </summary>
    private static readonly Vector2 RowSize = new(420, 132);
    /// <summary>
    /// Row draws its card with Plain, and the system receives the same sprite as its normal one, so
    /// the unselected look equals the one a row is built with.
    /// </summary>
    private static readonly Sprite Plain = Shapes.Card(Palette.Lavender), Chosen = Shapes.Card(Palette.Gold);

    public static AchievementSystem Build(PreviewPage page, FittingRoom room)
    {
        page.Opener.Holding(Images.Badge().Keep(out var badge));
        page.Sheet.Holding(
            Texts.Line("Come first in a theme to win its outfit!", 36, 840).Placed(Anchor.Top, 0, -106),
            Lists.ScrollingGrid("Themes", RowSize, out var list, spacing: 12).Stretched(new Edges(28, 134, 28, 250)),
            Panels.Well("Progress", PreviewPage.Width - 88, 204).Placed(Anchor.Bottom, 0, 142).Holding(
                Texts.Title("", 54, 440).Placed(-180, 46).Expose(out Label theme),
                Gauges.Bar("Wins", 440, 60, Palette.Gold, out var fill).Placed(-180, -42)
                    .Holding(Texts.Title("", 42, 200).Expose(out Label wins)),
                Buttons.Text("Claim", "Claim", Palette.Mint, 320, 124).Placed(240, 0)
                    .Expose(out Button claim).Expose(out Label claimText)));

        // One table instance goes to both the row builder and the system, so that both refer to
        // the same themes.
        var table = Presets.Achievements();
        // The table, presets and row delegate are set here, ahead of the CreateRows call in the
        // initializer below, which depends on them.
        var rows = list.Add(new AchievementUICreate { table = table, presets = Presets.All, buildRow = Row });
        var (rewardImage, reward) = PreviewPage.Reward("New outfit!");
        return new()
        {
            _achievementSO = table,
            _achievements = rows.CreateRows(),
            _content = list.UiRect,
            _notification = badge,
            _openButton = page.Open,
            _closeButton = page.Close,
            _normalSprite = Plain,
            _selectedSprite = Chosen,
            _currentTheme = theme,
            _currentProgress = wins,
            _progressImage = fill,
            _claimButton = claim,
            _claimText = claimText,
            _previewModel = room.Model,
            previewCamera = room.Camera,
            _reward = reward,
            _rewardImage = rewardImage,
        };
    }

    /// <summary>
    /// Makes one theme's row. The icon is set here, but the name label stays empty and the tick and
    /// badge hidden; AchievementUISelect receives them all, with the card's picture as the
    /// background.
    /// </summary>
    private static SceneObject Row(ThemeSO.ThemeInfor theme)
    {
        var face = Ui.Picture("Card", Plain).Sized(RowSize.X, RowSize.Y).Expose(out Image background).Holding(
            Images.Icon(theme.themeIcon, 104).Placed(Anchor.Left, 70, 4),
            Texts.Line("", 40, 250).Aligned(Anchor.Left).Anchored(Anchor.Left, 136, 4).Expose(out Label name),
            Images.Icon(Icons.Check, 56).Placed(Anchor.BottomRight, -36, 38).Inactive().Keep(out var gained),
            Images.Badge().Inactive().Keep(out var dot));
        // The face is made into a button first, because Require looks the Button up on the
        // finished row.
        var row = Buttons.Of(theme.themeName, face);
        return row.With(new AchievementUISelect
        {
            _image = background, _themeName = name, _button = row.Require<Button>(), _notification = dot, _gained = gained,
        });
    }
}
