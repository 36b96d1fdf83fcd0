namespace Limelight.Engine.Input;

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    Text,

    /// <summary>The window can no longer follow the pointer (it left, or focus went elsewhere): a press ends unreleased.</summary>
    PointerLost,
}
