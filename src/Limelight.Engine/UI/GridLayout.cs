namespace Limelight.Engine.UI;

/// <summary>Sets children in rows of equal cells.</summary>
public sealed class GridLayout : GroupLayout
{
    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; init; }

    /// <summary>Without a number, as many as there is room for.</summary>
    public int? Columns { get; init; }

    private protected override void ArrangeMembers()
    {
        var pitch = CellSize + Spacing;
        var columns = Math.Max(1, Columns ?? (int)((Room.X + Spacing.X) / pitch.X + 0.001f));
        var rows = (Members.Count + columns - 1) / columns;
        var block = Vector2.Max(new Vector2(columns, rows) * pitch - Spacing, Vector2.Zero);
        FitTo(block);

        for (var i = 0; i < Members.Count; i++)
        {
            Members[i].Size = CellSize;
            Place(Members[i], new Vector2(i % columns, i / columns) * pitch, block);
        }
    }
}
