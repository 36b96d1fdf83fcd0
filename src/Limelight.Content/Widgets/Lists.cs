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
        Ui.Node(name).With(new GridLayout { CellSize = cell, Columns = columns, Spacing = new(spacing), FitsWidth = true, FitsHeight = true });

    public static SceneObject ScrollingRow(string name, out SceneObject content, float spacing = 16) =>
        Ui.Scroll(name, content = Content(new RowLayout { Spacing = spacing, Padding = Padding, FitsWidth = true }), horizontal: true);

    public static SceneObject ScrollingColumn(string name, out SceneObject content, float spacing = 16) =>
        Ui.Scroll(name, content = Content(new ColumnLayout { Spacing = spacing, Padding = Padding, FitsHeight = true }));

    /// <summary>As many columns as there is room for.</summary>
    public static SceneObject ScrollingGrid(string name, Vector2 cell, out SceneObject content, float spacing = 16) =>
        Ui.Scroll(name, content = Content(new GridLayout { CellSize = cell, Spacing = new(spacing), Padding = Padding, FitsHeight = true }));

    private static SceneObject Content(Layout layout) => Ui.Node("Content").With(layout);
}
