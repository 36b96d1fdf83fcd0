/*
 * Builds a screen of sample widgets straight from the content factories and photographs it in
 * three states: as built, with the settings opened, and with the loading screen added. All three
 * share one world and nothing is removed between them, so the order of the steps decides what each
 * picture holds. The helper methods only assemble widgets with fixed sample values, and Take
 * places them and runs the frames.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;

namespace Limelight.Screenshots.Shots;

/// <summary>The widget kit at a glance, the settings panel and the loading screen.</summary>
public sealed class WidgetShots : IShot
{
    public void Take(Studio studio)
    {
        var settings = SettingsScreen.Build(out var opener);
        studio.World.Add(Ui.Screen("Kit").Holding(
            Ui.Picture("Wall", null, Palette.Blush).Stretched(),
            SafeArea.Inset().Holding(Indicators().Anchored(Anchor.TopLeft, 20), opener.Anchored(Anchor.TopRight)),
            Controls().Placed(-470, -70),
            Offer().Placed(470, -40),
            settings));
        studio.Host.Run(0.5f);
        studio.Save("widgets");

        // Clicks the component directly, with no pointer event, so this does not test whether a
        // player could reach the button. The half second after it, 30 frames at the default
        // FrameTime, passes before the picture.
        opener.Require<Button>().Click();
        studio.Host.Run(0.5f);
        studio.Save("settings");

        studio.World.Add(LoadingScreen.Build(out var fill));
        // Nothing loads here, so the fill is set by hand to three fifths.
        fill.FillAmount = 0.6f;
        studio.Save("loading");
    }

    private static SceneObject Indicators() =>
        Lists.Row("Indicators", 40).Holding(
            Gauges.Counter("Gold", Icons.Coin, "12500"),
            Gauges.Counter("Stars", Icons.Star, "48"),
            Gauges.Tag("LIVE", Palette.Coral),
            Panels.Toast("Toast", "The show has begun!", Icons.Sparkle));

    /// <summary>
    /// Sample values stand in for game state: the slider is set to 0.4 inside Then, which keeps the
    /// whole column one expression.
    /// </summary>
    private static SceneObject Controls() =>
        Lists.Column("Controls").Holding(
            Lists.Row("Icons", 36).Holding(
                Buttons.Tile("Daily", Icons.Calendar, Palette.Mint, caption: "Daily").Holding(Images.Badge()),
                Buttons.Tile("Stylist", Icons.Wand, Palette.Lilac, caption: "Stylist").AdMarked(),
                Buttons.Round("Dance", Icons.Dance, Palette.Gold, 150, "Dance"),
                Buttons.Round("Back", Icons.Back, Palette.Pink)),
            Lists.Row("Texts").Holding(Buttons.Text("Start", "Start", Palette.Pink, 420, 150), Buttons.Price("Buy", "250")),
            Gauges.Bar("Bar", 700, 48, Palette.Pink, out _),
            Gauges.Slider("Slider", 700, 56, Palette.Gold).Then(slider => slider.Require<Slider>().Value = 0.4f),
            Panels.Bubble("Find a dress that suits the theme!"));

    private static SceneObject Offer()
    {
        var list = Lists.ScrollingGrid("List", new(170), out var content).Stretched(6);
        content.Holding(ThemeIcons.ByName.Values.Select(icon => Panels.Card("Card", 170, 170).Holding(Images.Icon(icon, 130))));
        // Marks the second card as selected. The cards must already be in the content, and there
        // must be at least two, for index 1 to exist.
        content.Transform.Children[1].Object.Holding(Panels.Selection());
        return Panels.Popup("Popup", "Pick a theme", 880, 740).Holding(
            Panels.Well("Well", 780, 460).Placed(0, 55).Holding(list),
            Lists.Row("Choices").Placed(Anchor.Bottom, 0, 112)
                .Holding(Buttons.Ad("Free", "Free"), Buttons.Text("Claim", "Claim", Palette.Mint)),
            Buttons.Close());
    }
}
