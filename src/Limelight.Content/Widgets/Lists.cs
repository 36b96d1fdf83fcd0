using Limelight.Engine.UI;

namespace Limelight.Content.Widgets;

/// <summary>Rows, columns and grids. The scrolling ones hand out the content that entries are put under.</summary>
public static class Lists
{
    // Room for the frames and badges that overhang an entry.
    private static readonly Edges Padding = new(16);

    public static SceneObject Row(string name, float spacing = 24) =>
        Ui.Node(name).With(new RowLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

    public static SceneObject Column(string name, float spacing = 24) =>
        Ui.Node(name).With(new ColumnLayout { Spacing = spacing, FitsWidth = true, FitsHeight = true });

    public static SceneObject Grid(string name, Vector2 cell, int columns, float spacing = 20) =>
        Ui.Node(name).With(
            new GridLayout { CellSize = cell, Columns = columns, Spacing = new(spacing), FitsWidth = true, FitsHeight = true });

    public static SceneObject ScrollingColumn(string name, out SceneObject content, float spacing = 16) =>
        Scrolling(name, new ColumnLayout { Spacing = spacing, Padding = Padding, FitsHeight = true }, out content);

    /// <summary>As many columns as there is room for.</summary>
    public static SceneObject ScrollingGrid(string name, Vector2 cell, out SceneObject content, float spacing = 16) =>
        Scrolling(
            name, new GridLayout { CellSize = cell, Spacing = new(spacing), Padding = Padding, FitsHeight = true }, out content);

    private static SceneObject Scrolling(string name, Layout layout, out SceneObject content) =>
        Ui.Scroll(name, content = Ui.Node("Content").With(layout));
}
