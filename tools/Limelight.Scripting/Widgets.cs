using Limelight.Engine.UI;

namespace Limelight.Scripting;

/// <summary>Looks at the screen as a player does: which elements are there, where, and whether they can be reached.</summary>
internal static class Widgets
{
    private const float LeastVisible = 0.05f;

    /// <summary>The active elements of that name, then the labels with that text; the overlay's come first.</summary>
    public static List<SceneObject> Named(string name)
    {
        var elements = Elements().ToList();
        var path = name.Split('/');
        return [.. elements.Where(node => EndsPath(node, path)).Union(elements.Where(node => node.Get<Label>()?.Text == name))];
    }

    /// <summary>The buttons, sliders and other controls that a press would reach.</summary>
    public static List<SceneObject> Pressable() =>
        [.. Elements().Where(node => node.Get<Control>() is { IsUsable: true } && WhyUnreachable(node) is null)];

    public static Vector2 CentreOf(SceneObject node) =>
        Canvas.WorldToScreen(node.Transform.ToWorld(node.UiRect.Rect.Centre.WithZ()));

    /// <summary>Why an element's centre cannot be seen; null when it can.</summary>
    public static string? WhyUnseen(SceneObject node)
    {
        var centre = CentreOf(node);
        if (!new Rect(Vector2.Zero, App.Current.ScreenSize).Contains(centre))
            return $"is off screen, at {centre}";
        if (Vector3.TransformNormal(Vector3.UnitX, node.Transform.LocalToWorld).Length() < LeastVisible)
            return "is scaled to nothing";
        if (SelfAndParents(node).Any(above => above.Get<CanvasGroup>() is { Enabled: true, Alpha: < LeastVisible }))
            return "is faded out";

        var mask = SelfAndParents(node).TakeWhile(above => above.Get<Canvas>() is null)
            .FirstOrDefault(above => above.Get<Mask>() is { Enabled: true } && !above.UiRect.ContainsScreenPoint(centre));
        return mask is null ? null : $"is scrolled out of {PathOf(mask)}";
    }

    /// <summary>Why a press on an element's centre would not reach it, or its control; null when it would.</summary>
    public static string? WhyUnreachable(SceneObject node)
    {
        if (WhyUnseen(node) is { } unseen)
            return unseen;
        if (HitTest.At(CentreOf(node)) is not { } hit)
            return App.Current.IsPaused ? "is in the paused game" : "does not catch the pointer";

        var receiver = ReceiverOf(node);
        var reached = SelfAndParents(hit).Contains(node) || receiver is not null && receiver == ReceiverOf(hit);
        return reached ? null : $"is covered by {PathOf(hit)}";
    }

    public static IEnumerable<SceneObject> SelfAndParents(SceneObject node)
    {
        for (var at = node.Transform; at is not null; at = at.Parent)
            yield return at.Object;
    }

    public static string PathOf(SceneObject node) => string.Join('/', SelfAndParents(node).Reverse());

    private static IEnumerable<SceneObject> Elements() =>
        App.Current.Overlay.Roster<Canvas>().Concat(App.Current.Game.Roster<Canvas>())
            .Where(canvas => !canvas.IsInScene)
            .SelectMany(canvas => canvas.Object.Tree(includeInactive: false)
                .Where(node => node.Transform is UiRect && node.GetInParents<Canvas>() == canvas));

    private static SceneObject? ReceiverOf(SceneObject node) =>
        SelfAndParents(node).FirstOrDefault(above => above.Components.Any(part => part is IClickHandler or IPointerDownHandler));

    public static bool EndsPath(SceneObject node, string[] path)
    {
        if (node.Name != path[^1])
            return false;

        var unmatched = path.Length;
        foreach (var above in SelfAndParents(node))
        {
            if (unmatched > 0 && above.Name == path[unmatched - 1])
                unmatched--;
        }
        return unmatched == 0;
    }
}
