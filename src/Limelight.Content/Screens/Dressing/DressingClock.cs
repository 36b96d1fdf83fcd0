/*
 * Adds a "+60s" button beside the banner's clock and a popup offering the same when time is up.
 * Their controls and the banner's labels go into a `CountdownTime`, which is returned without
 * being attached to a node here.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Play;

namespace Limelight.Content.Screens.Dressing;

/// <summary>Builds the dressing countdown with its two offers of another minute.</summary>
public static class DressingClock
{
    public static CountdownTime Build(HudCanvas hud, ThemeBanner banner)
    {
        // Placed relative to `ClockX`, so the button follows if the banner moves its clock.
        var beside = Ui.Node("More time place").Placed(Anchor.Top, ThemeBanner.ClockX + 226, -80)
            .Holding(Buttons.Text("More time", "+60s", Palette.Sky, 160, 84).Expose(out Button more)
                .WithCooldown(out var shade).AdMarked(52));
        hud.Add(HudLayer.Dressing, hud.Register(UIType.MoreTimeBtn, beside));
        hud.AddPopup(UIType.GetMoreTime, Offer.Popup("Time's up!", Icons.Stopwatch, "Need another minute to get ready?",
            Offer.Refusal("Show time", out var refuse),
            Buttons.Ad("Another minute", "+60s").Expose(out Button accept)));

        // The clock's label must already have a parent, which is handed over as `clockTrs`.
        return new CountdownTime
        {
            countdownText = banner.Clock,
            warningCountdownTxt = banner.LastSeconds,
            clockTrs = banner.Clock.Transform.Parent!,
            getMoreTimeBtn = more,
            getMoreTimeBtn2 = accept,
            noGetMoreTimeBtn = refuse,
            blur = shade,
        };
    }
}
