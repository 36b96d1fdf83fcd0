/*
 * Checks the sizes and positions that canvases, rows and grids work out. Boxes are 100 by 100 and
 * parents are centred unless told otherwise, so each expected number can be added up by hand. The
 * row test also checks when layouts run, since a parent depends on the size of its nested row.
 */
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class LayoutTests : UiFixture
{
    /// <summary>
    /// The canvas never gets smaller than 1920 by 1080 here. 1024 / 1920 is the smaller ratio in
    /// the second case, so the height grows to 768 / 0.5333 = 1440; in the third it is 2160 / 1080
    /// = 2, giving a width of 2520.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1920, 1080)]
    [InlineData(1024, 768, 1920, 1440)]
    [InlineData(5040, 2160, 2520, 1080)]
    public void A_canvas_follows_the_window_and_keeps_corners_in_its_corners(int width, int height, float across, float up)
    {
        var screen = Show(Box("Corner").Anchored(Anchor.TopRight).Keep(out var corner));

        Host.App.ScreenSize = new(width, height);
        Host.Step();

        Assert.Equal(0, Vector2.Distance(new(across, up), screen.UiRect.Size), 0.01f);
        Assert.Equal(0, Vector2.Distance(new(width, height), Canvas.WorldToScreen(corner.Transform.Position)), 0.01f);
    }

    [Fact]
    public void Nested_layouts_settle_in_the_frame_of_a_change_and_otherwise_leave_children_alone()
    {
        var row = Ui.Node("Row").With(new RowLayout { Spacing = 10, FitsWidth = true })
            .Holding(Box("A").Keep(out var first), Box("B").Inactive().Keep(out var second));
        var outer = Ui.Node("Outer").With(new RowLayout { Padding = new(5), FitsWidth = true })
            .Holding(row, Box("C").Keep(out var last));
        Show(outer);
        // 5 + 100 + 100 + 5, as the inactive box takes no room.
        Assert.Equal(210, outer.UiRect.Size.X);

        second.SetActive(true);
        Host.Step();
        // The row is now 210 wide and the outer one 320, from -160 to 160. The first centre is
        // thus -160 + 5 + 50 = -105.
        Assert.Equal([-105, 5, 105], new[] { first, second, last }.Select(box => box.Transform.Position.X));

        last.Transform.Position = Vector3.Zero;
        Host.Step();
        // Nothing that affects the layout has changed, so the box stays where it was put.
        Assert.Equal(Vector3.Zero, last.Transform.Position);
    }

    [Fact]
    public void A_grid_wraps_at_its_width_and_grows_downwards()
    {
        var layout = new GridLayout { CellSize = new(60), Spacing = new(10), FitsHeight = true, Alignment = Anchor.TopLeft };
        var grid = Ui.Node("Grid").Sized(200).Pivoted(Anchor.TopLeft).With(layout)
            .Holding(Enumerable.Range(0, 5).Select(_ => Box("Cell")));

        layout.Rebuild();

        // Three cells and two gaps fill the 200 exactly, so five cells make two rows: 60 + 10 +
        // 60. The last is in the second column, centred 70 + 30 from the left and from the top.
        Assert.Equal(130, grid.UiRect.Size.Y);
        Assert.Equal(new Vector3(100, -100, 0), grid.Transform.Children[4].Position);
    }
}
