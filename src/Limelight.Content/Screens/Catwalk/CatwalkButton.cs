/*
 * Puts a button on the show layer that calls `OpenCatwalk` when clicked, and returns it to the
 * caller. `Build` registers the button's node with the HUD under `SkipCatwalkBtn` and hangs a
 * `CatwalkButton` component on the stretched node around it. That component acts once, on its
 * first frame, and only in test mode.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Boot;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Catwalk;

/// <summary>The button that skips to the player's walk. In test mode it also opens the catwalk from home.</summary>
internal sealed class CatwalkButton : Component
{
    public static Button Build(HudCanvas hud, GamePlayManager play)
    {
        var place = Ui.Node("Catwalk skip").Sized(320, 100).Anchored(Anchor.Top, 0, -28)
            .Holding(Buttons.Text("Catwalk", "My turn", Palette.Gold, 320, 100, Icons.Skip).Expose(out Button button));
        button.OnClick.Add(play.OpenCatwalk);
        hud.Add(HudLayer.Show, Ui.Node("Catwalk controls").Stretched().With(new CatwalkButton())
            .Holding(hud.Register(UIType.SkipCatwalkBtn, place)));
        return button;
    }

    protected override void OnFirstFrame()
    {
        // Outside test mode nothing is shown from here, so the button waits for other code to show
        // `SkipCatwalkBtn`.
        if (!GameManager.IsTestMode)
            return;
        UIManager.Instance.waittingRoomUI.Add(UIType.SkipCatwalkBtn);
        UIManager.Instance.ShowUI(UIType.SkipCatwalkBtn, 0);
    }
}
