namespace Limelight.Game.Play;

/// <summary>The kind of show that a play leads to.</summary>
public enum GameMod
{
    none = 0,
    streaming = 1,
    dancing = 2,
}
