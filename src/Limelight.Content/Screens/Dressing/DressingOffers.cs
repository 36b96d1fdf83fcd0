/*
 * Adds the stylist tile and the "Ready" button to the dressing controls, and three popups to the
 * HUD: confirming the start, the stylist and gold. The constructor wires only the opening and
 * refusing of popups. The buttons that accept an offer are exposed as properties, for the caller
 * to give them their effect.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Dressing;

/// <summary>The help that is offered while dressing: the stylist, more gold, and an early start of the show.</summary>
public sealed class DressingOffers
{
    /// <summary>
    /// The button is placed by its middle, so half its size is added to each offset: x is -180 -
    /// 175 = -355 and y is 8 + 66 = 74. Its right and bottom edges thus stay put if the size
    /// changes.
    /// </summary>
    private const float ReadyWidth = 350, ReadyHeight = 132;

    public DressingOffers(HudCanvas hud, Controls controls)
    {
        var stylist = Buttons.Tile("Stylist", Icons.Wand, Palette.Sky, 150, "Stylist").AdMarked().Anchored(Anchor.Left, 12, 20);
        // Pivoted at its middle, at which the tutorial's hand points.
        var ready = Buttons.Text("Ready", "Go live!", Palette.Pink, ReadyWidth, ReadyHeight, Icons.Live)
            .Placed(Anchor.BottomRight, -180 - ReadyWidth / 2, 8 + ReadyHeight / 2)
            .Expose(out Label readyText).Expose(out Button askToSkip)
            .With(new SetTextOnGameMod { text = readyText, s_StreamMode = "Go live!", s_DanceMode = "Dance!" });
        // Found by name, so the button has to be built with an icon: `First` throws if no node is
        // called "Icon".
        ready.Tree().First(node => node.Name == "Icon").With(new SetSpriteOnMode { s_DanceMode = Icons.Dance });
        controls.Area.Holding(hud.Register(UIType.StylistBtn, stylist), hud.Register(UIType.SkipBtn, ready));

        hud.AddPopup(UIType.ComfirmSkipPanel, Offer.Popup("Show time?", Icons.Camera,
            "Happy with your look? The audience is waiting!",
            Offer.Refusal("Not yet", out var notYet),
            Buttons.Text("Start the show", "Let's go!", Palette.Mint).Expose(out Button skip)), notYet);
        // "Ready" merely opens the question; starting the show is left to `Skip`, the button
        // inside the popup.
        hud.ShowOn(UIType.ComfirmSkipPanel, askToSkip);

        hud.AddPopup(UIType.Stylist, Offer.Popup("Stylist", Icons.Wand,
            "Time is short! Let the stylist pick perfect pieces for you.",
            Offer.Refusal("No thanks", out var noStylist),
            Buttons.Ad("Style me", "Style me").Expose(out Button styleMe).WithCooldown(out var cooldown)), noStylist);

        // The amount on the button comes from `GoldOffer`, so the label follows the constant.
        hud.AddPopup(UIType.GetGold, Offer.Popup("Need gold?", Icons.Coins, "Watch a short ad to fill your purse.",
            Offer.Refusal("No thanks", out var noGold),
            Buttons.Ad("Get gold", $"+{GamePlayManager.GoldOffer}").Expose(out Button gold)), noGold);

        (Stylist, StylistInPopup, StylistCooldown) = (stylist.Require<Button>(), styleMe, cooldown);
        (AskToSkip, Skip, Gold) = (askToSkip, skip, gold);
    }

    public Button Stylist { get; }
    public Button StylistInPopup { get; }
    /// <summary>
    /// The shade over `StylistInPopup`; the tile behind `Stylist` has none.
    /// </summary>
    public Image StylistCooldown { get; }
    public Button AskToSkip { get; }
    public Button Skip { get; }
    public Button Gold { get; }
}
