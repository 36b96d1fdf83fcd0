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
}
