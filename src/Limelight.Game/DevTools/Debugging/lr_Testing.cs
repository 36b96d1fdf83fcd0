namespace Limelight.Game.DevTools.Debugging;

/// <summary>Hands authored points to a line.</summary>
public sealed class lr_Testing : Component
{
    public required Transform[] point;
    public required lr_LineController line;

    public void SetUpLine() => line.SetUpLine(point);
}
