/*
 * Builds the gold and star counters side by side, each with a gain label that is registered as a
 * notice of its own. AddPair is the way in, as the constructor is private: it makes both counters
 * and registers their pills as one element, so they are shown and hidden together.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Screens.Hud;

/// <summary>A counter in the top left corner, with the "+" notice that appears under it.</summary>
public sealed class ResourceCounter
{
    private const float Width = 250, Gap = 36;

    private ResourceCounter(HudCanvas hud, string name, Sprite icon, NotifiType notice, int place)
    {
        // Place 0 starts 24 beyond the margin, and place 1 a width and a gap further on, at 24 +
        // 286 = 310.
        var left = SafeArea.Margin + 24 + place * (Width + Gap);
        Pill = Gauges.Counter(name, icon, width: Width).Anchored(Anchor.TopLeft, left, -46).Expose(out Label amount);
        var gain = Texts.Title("+0", 64, Width, Palette.Gold).Named($"{name} gain")
            .Placed(Anchor.TopLeft, left + Width * 0.56f, -160);
        // The icon is found by its name, so the pill needs a child called "Icon" for rewards to
        // have a target.
        hud.AddNotice(notice, gain);
        (Amount, Gain, Icon) = (amount, gain.Require<Label>(), Pill.Transform.FindChild("Icon")!);
    }

    public Label Amount { get; }
    public Label Gain { get; }

    /// <summary>Where flying rewards land.</summary>
    public Transform Icon { get; }

    private SceneObject Pill { get; }

    public static (ResourceCounter Gold, ResourceCounter Stars) AddPair(HudCanvas hud)
    {
        var gold = new ResourceCounter(hud, "Gold", Icons.Coin, NotifiType.AddGold, place: 0);
        var stars = new ResourceCounter(hud, "Stars", Icons.Star, NotifiType.AddStar, place: 1);
        var corner = Ui.Node("Counters").Anchored(Anchor.TopLeft).Holding(gold.Pill, stars.Pill);
        hud.Add(HudLayer.Counters, hud.Register(UIType.Resource, corner, shownAtHome: true));
        return (gold, stars);
    }
}
