namespace Limelight.Engine.UI;

/// <summary>What the pointer did, in pixels from the window's bottom left corner.</summary>
/// <param name="Delta">Since the event before.</param>
/// <param name="PressPosition">Where it last went down.</param>
/// <param name="Wheel">Notches, positive away from the user.</param>
public readonly record struct PointerEvent(
    Vector2 Position, Vector2 Delta = default, Vector2 PressPosition = default, float Wheel = 0);
