using Limelight.Content.Pictures;
using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Pictures that are only there to be seen: the pointer passes through them.</summary>
public static class Images
{
    /// <summary>A square that shows any sprite undistorted.</summary>
    public static SceneObject Icon(Sprite? sprite, float size, Color? tint = null) =>
        Ui.Node("Icon").Sized(size).With(new Image { Sprite = sprite, Color = tint ?? Color.White, PreservesAspect = true })
            .Untouchable();

    public static SceneObject Glow(float size, Color color) => Icon(Ornaments.Glow, size, color).Named("Glow");

    /// <summary>Slowly turning rays, to put behind a prize.</summary>
    public static SceneObject Sunburst(float size, Color? color = null) =>
        Icon(Ornaments.Rays, size, color ?? Palette.Gold).Named("Sunburst").Spinning();

    /// <summary>The mark that asks for attention, on its parent's top right corner.</summary>
    public static SceneObject Badge(float size = 52) =>
        Ui.Node("Badge").Sized(size).Placed(Anchor.TopRight, -size * 0.3f, -size * 0.3f)
            .Holding(Icon(Icons.Alert, size).Pulsing(0.1f));
}
