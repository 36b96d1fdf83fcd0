namespace Limelight.Engine.UI;

/// <summary>The elements from which an interface tree is written; <see cref="UiAuthoring"/> places them.</summary>
public static class Ui
{
    /// <summary>A bare element, 100 units square, at its parent's centre.</summary>
    public static SceneObject Node(string name) => new(name, new UiRect { ExtraSize = new(100) });

    public static SceneObject Screen(string name, int sortOrder = 0) =>
        Node(name).Sized(Canvas.DesignSize).With(new Canvas { SortOrder = sortOrder });

    /// <summary>A canvas in the 3D scene, so many units wide and high.</summary>
    public static SceneObject Sign(string name, float width, float height, float metresPerUnit) =>
        Node(name).Sized(width, height).Scaled(metresPerUnit).With(new Canvas { IsInScene = true });

    /// <summary>An image at its sprite's size.</summary>
    public static SceneObject Picture(string name, Sprite? sprite, Color? color = null) =>
        Node(name).Sized(sprite?.Size ?? new(100)).With(new Image { Sprite = sprite, Color = color ?? Color.White });

    /// <summary>An invisible sheet over the whole of its parent, which catches the pointer.</summary>
    public static SceneObject Surface(string name) => Picture(name, null, Color.Clear).Stretched();

    /// <summary>A label, one line high.</summary>
    public static SceneObject Text(string name, Label label, float width = 400) =>
        Node(name).Sized(width, label.FontSize * 1.3f).With(label);

    /// <summary>A masked window onto content that hangs from its top edge, or from its left to scroll sideways.</summary>
    public static SceneObject Scroll(string name, SceneObject content, bool horizontal = false)
    {
        var rect = content.UiRect;
        var length = rect.Size;
        (rect.AnchorMin, rect.Pivot) = (horizontal ? Anchor.BottomLeft : Anchor.TopLeft, horizontal ? Anchor.Left : Anchor.Top);
        rect.AnchorMax = horizontal ? Anchor.TopLeft : Anchor.TopRight;
        rect.ExtraSize = length * (horizontal ? Vector2.UnitX : Vector2.UnitY);

        var view = new ScrollView { Content = rect, Horizontal = horizontal, Vertical = !horizontal };
        return Picture(name, null, Color.Clear).With(new Mask(), view).Holding(content);
    }
}
