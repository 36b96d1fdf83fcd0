namespace Limelight.Game.DevTools.Debugging;

/// <summary>Shows whoever lays out a scene which objects hang from this one. A running game never asks it to.</summary>
public sealed class DragLine : Component
{
    private static readonly Color Yellow = new(1, 0.92f, 0.02f);

    private readonly List<LineRenderer> _lines = [];

    /// <summary>Draws a line to where each direct child is now.</summary>
    public void DrawLines()
    {
        _lines.ForEach(line => line.Destroy());
        _lines.Clear();
        foreach (var child in Transform.Children)
            _lines.Add(Object.Add(LineTo(child.Position)));
    }

    private LineRenderer LineTo(Vector3 end) => new() { Points = { Transform.Position, end }, Color = Yellow, Width = 0.015f };
}
