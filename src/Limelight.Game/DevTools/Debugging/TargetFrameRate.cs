namespace Limelight.Game.DevTools.Debugging;

/// <summary>Asks for the game's frame rate in a scene that has no boot manager to do it.</summary>
public sealed class TargetFrameRate : Component
{
    private const int FrameRate = 61;

    protected override void OnFirstFrame() => App.Current.TargetFrameRate = FrameRate;
}
