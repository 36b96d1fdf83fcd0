using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Idle motion for ornaments. Each takes over its element's scale, turn or position for good.</summary>
public static class Flourishes
{
    public static SceneObject Spinning(this SceneObject node, float degreesPerSecond = 18) =>
        node.With(new Flourish((it, time) => it.LocalRotation = Rotations.Euler(0, 0, -time * degreesPerSecond % 360)));

    public static SceneObject Pulsing(this SceneObject node, float amount = 0.05f, float period = 1.1f) =>
        node.With(new Flourish((it, time) => it.LocalScale = new(1 + amount * Wave(time, period))));

    public static SceneObject Rocking(this SceneObject node, float degrees = 6, float period = 2) =>
        node.With(new Flourish((it, time) => it.LocalRotation = Rotations.Euler(0, 0, degrees * Wave(time, period))));

    /// <summary>Floats about the place that the element has been given so far.</summary>
    public static SceneObject Bobbing(this SceneObject node, float height = 10, float period = 1.6f)
    {
        var (rect, rest) = (node.UiRect, node.UiRect.AnchoredPosition);
        return node.With(new Flourish((_, time) => rect.AnchoredPosition = rest + new Vector2(0, height * Wave(time, period))));
    }

    private static float Wave(float time, float period) => MathF.Sin(time / period * MathF.Tau);
}
