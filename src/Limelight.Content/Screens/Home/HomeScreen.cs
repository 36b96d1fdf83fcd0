/*
 * Builds the home menu, with the start button in the bottom right corner and the dance button
 * above it, and registers it under UIType.StartBtn. It is registered as shown at home, so unlike
 * most screens it is not scaled to zero and hidden at first.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Home;

/// <summary>The start button, and the menu that comes and goes with it.</summary>
public sealed class HomeScreen
{
    private const float StartWidth = 480, StartHeight = 176;

    public HomeScreen(HudCanvas hud)
    {
        var start = Buttons.Text("Start", "START", Palette.Pink, StartWidth, StartHeight, Icons.Dress)
            .With(new ButtonChangeMod { gameMod = GameMod.streaming });
        Start = start.Require<Button>();
        // The pulse is on the place and not the button, so glow, button and sparkle swell
        // together. The start button's top is at 24 + 176 = 200 and the dance button begins at 176
        // + 52 = 228, which leaves a gap of 28.
        Menu = SafeArea.Inset("Home menu").Holding(
            Ui.Node("Start place").Placed(Anchor.BottomRight, -StartWidth / 2 - 24, StartHeight / 2 + 24).Pulsing(0.025f).Holding(
                Images.Glow(StartWidth * 1.5f, Palette.Butter.WithAlpha(0.7f)).Sized(StartWidth * 1.5f, StartHeight * 2)
                    .Then(glow => glow.Require<Image>().PreservesAspect = false),
                start,
                Images.Icon(Icons.Sparkle, 76).Placed(StartWidth / 2 - 22, StartHeight / 2 - 12).Rocking(14)),
            DanceButton.Build().Anchored(Anchor.BottomRight, -24, StartHeight + 52));
        hud.Add(HudLayer.Home, hud.Register(UIType.StartBtn, Menu, shownAtHome: true));
    }

    public Button Start { get; }

    /// <summary>The safe area, shown and hidden with the start button.</summary>
    public SceneObject Menu { get; }
}
