using Limelight.Engine.UI;
using Limelight.Game.Ads.Widgets;

namespace Limelight.Content.Widgets;

/// <summary>The part of the screen in which something may be pressed.</summary>
public static class SafeArea
{
    public const float Margin = 28;

    /// <summary>The banner ad, which stands on the middle of the bottom edge.</summary>
    public static readonly Vector2 Banner = new(728, 100);

    /// <summary>The screen less a margin: for the corners and the sides.</summary>
    public static SceneObject Inset(string name = "Inset") => Ui.Node(name).Stretched(Margin);

    /// <summary>The same, ending above the banner: for whatever is wide or stands at the bottom centre.</summary>
    public static SceneObject AboveBanner(string name = "Above banner") =>
        Ui.Node(name).Stretched(new Edges(Margin, Margin, Margin, Banner.Y + Margin))
            .Then(node => node.Add(new ResizeBottomByBanner { _rects = [node.UiRect] }));
}
