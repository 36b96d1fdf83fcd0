namespace Limelight.Engine.Input;

/// <summary>The keys that something listens for.</summary>
public enum Key
{
    None,
    Backspace,
    Enter,
    Escape,
    Space,
    F1,
    F5,
    S,
}
