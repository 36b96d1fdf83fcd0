/*
 * Builds a registered home-screen button with a badge, and a backdrop layer around the caller's
 * popup, and adds each to its own HUD layer. It wires no clicks: the buttons, layer and badge are
 * exposed so that the caller can hand them to its reward component.
 */
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Rewards;

/// <summary>A ladder's button on the home screen, and the dimmed layer on which its popup opens.</summary>
public sealed class LadderButton
{
    private const float Size = 150;

    public LadderButton(HudCanvas hud, UIType type, string caption, Sprite icon, Color color, float y, SceneObject popup)
    {
        var tile = Buttons.Tile(caption, icon, color, Size, caption).Silent().Expose(out Button open)
            .Holding(Images.Badge().Keep(out var badge));
        Root = hud.Register(type, Ui.Node($"{caption} place").Sized(Size).Holding(tile), shownAtHome: true)
            .Anchored(Anchor.TopLeft, 12, y);
        // The popup is taken over here, gaining a close button and then going under the backdrop,
        // so the caller should not give it another parent.
        popup.Holding(Buttons.Close().Silent().Expose(out Button close));
        Layer = Panels.Backdrop($"{caption} layer").Holding(popup).Inactive();
        (Open, Close, Badge) = (open, close, badge.Inactive());

        hud.Add(HudLayer.Home, SafeArea.Inset().Holding(Root));
        hud.Add(HudLayer.Screens, Layer);
    }

    public SceneObject Root { get; }
    public SceneObject Layer { get; }
    public SceneObject Badge { get; }
    public Button Open { get; }
    public Button Close { get; }
}
