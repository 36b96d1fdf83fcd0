namespace Limelight.Engine.UI;

/// <summary>
/// Where a world's screen interface stands in front of the scene: the rectangles of its buttons, panels and texts, that is of
/// every graphic that can be seen and either catches the pointer or reads. Signs in the scene ask it so as to keep clear of it.
/// </summary>
public static class InterfaceCover
{
    // Fainter than this, a panel is on its way in or out, or a sheet that only catches the pointer.
    private const float LeastSeenAlpha = 0.1f;

    /// <summary>Replaces the list's content with the covered rectangles, in pixels from the window's bottom left.</summary>
    public static void Collect(World world, List<Rect> covered)
    {
        covered.Clear();
        foreach (var canvas in world.Roster<Canvas>())
            Collect(canvas.Transform, canvas, alpha: 1, clip: null, covered);
    }

    private static void Collect(Transform node, Canvas canvas, float alpha, Rect? clip, List<Rect> covered)
    {
        var components = node.Object.Components;
        var seen = false;
        Label? text = null;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case Canvas other when other != canvas:
                    return;
                case CanvasGroup { IsRunning: true } group:
                    alpha *= group.Alpha;
                    break;
                case Label { IsRunning: true, Text.Length: > 0 } label when label.Color.A * alpha >= LeastSeenAlpha:
                    text = label;
                    break;
                case Graphic { IsRunning: true, BlocksPointer: true } graphic:
                    seen |= graphic.Color.A * alpha >= LeastSeenAlpha;
                    break;
            }
        }
        if (alpha < LeastSeenAlpha || node.LocalScale.X == 0 || node.LocalScale.Y == 0)
            return;

        var element = (UiRect)node;
        var bounds = ScreenBounds(element, element.Rect);
        var filled = seen ? bounds : text is null ? default : ScreenBounds(element, text.TextArea);
        if ((clip?.Intersect(filled) ?? filled) is { IsEmpty: false } shown)
            covered.Add(shown);
        if (node.Object.Get<Mask>() is { IsRunning: true })
            clip = clip?.Intersect(bounds) ?? bounds;

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.IsActive)
                Collect(node.Children[i], canvas, alpha, clip, covered);
        }
    }

    private static Rect ScreenBounds(UiRect element, Rect area)
    {
        var (a, b) = (Corner(element, area.Min), Corner(element, area.Max));
        var (c, d) = (Corner(element, new(area.Min.X, area.Max.Y)), Corner(element, new(area.Max.X, area.Min.Y)));
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    private static Vector2 Corner(UiRect element, Vector2 local) => Canvas.WorldToScreen(element.ToWorld(local.WithZ()));
}
