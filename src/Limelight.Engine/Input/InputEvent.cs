namespace Limelight.Engine.Input;

/// <summary>One thing that the user did. The left mouse button and a finger are the same pointer.</summary>
/// <param name="Wheel">Notches, positive away from the user.</param>
public readonly record struct InputEvent(
    InputKind Kind, Vector2 Position = default, float Wheel = 0, Key Key = Key.None, string? Text = null);
