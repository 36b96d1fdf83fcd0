/*
 * Finds the object whose graphic catches a screen point by walking the trees of a world's
 * canvases. At asks the overlay first and turns to the game only when nothing there was hit. In
 * picks among one world's canvases by sort order, and Under searches a single canvas from front to
 * back.
 */
namespace Limelight.Engine.UI;

/// <summary>Finds what lies under the pointer.</summary>
public static class HitTest
{
    /// <summary>The topmost object at a screen point: the overlay's, or else the game's unless that is paused.</summary>
    public static SceneObject? At(Vector2 screenPoint)
    {
        var app = App.Current;
        return In(app.Overlay, screenPoint) ?? (app.IsPaused ? null : In(app.Game, screenPoint));
    }

    private static SceneObject? In(World world, Vector2 point)
    {
        SceneObject? top = null;
        var topOrder = int.MinValue;
        foreach (var canvas in world.Roster<Canvas>())
        {
            // With equal orders the canvas later in the roster wins; one below the best hit so far
            // is not searched.
            if (canvas.SortOrder >= topOrder && Under(canvas.Transform, canvas, point) is { } hit)
                (top, topOrder) = (hit, canvas.SortOrder);
        }
        return top;
    }

    private static SceneObject? Under(Transform node, Canvas canvas, Vector2 point)
    {
        var blocks = false;
        var components = node.Object.Components;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                // A nested canvas has a sort order of its own, so its branch is not judged by this
                // one's.
                case Canvas other when other != canvas:
                case IPointerFilter filter when components[i].IsRunning && !filter.Catches(point):
                    return null;
                case Graphic { IsRunning: true, BlocksPointer: true }:
                    blocks = true;
                    break;
            }
        }

        // Later children are drawn over earlier ones and over their parent, so they are asked
        // first, last to first.
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].Object.IsActive && Under(node.Children[i], canvas, point) is { } hit)
                return hit;
        }
        return blocks && ((UiRect)node).ContainsScreenPoint(point) ? node.Object : null;
    }
}
