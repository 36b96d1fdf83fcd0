/*
 * Scrolls a list of twenty buttons by drag, wheel and code. The constructor builds it afresh for
 * each test, with rows of 100 in a window of 300, so the content is 2000 high and can scroll by
 * 1700. The tests read the offset of the content and the buttons clicked.
 */
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class ScrollViewTests : UiFixture
{
    private readonly ScrollView _list;

    public ScrollViewTests()
    {
        var rows = Enumerable.Range(0, 20).Select(row => NamedButton($"Row {row}"));
        var content = Ui.Node("Rows").With(new ColumnLayout { FitsHeight = true }).Holding(rows);
        Show(Ui.Scroll("List", content).Sized(200, 300).Expose(out _list));
    }

    /// <summary>
    /// 0 at the top of the list, growing as later rows come into view and negative when pulled
    /// beyond the start.
    /// </summary>
    private float Scrolled => _list.Content.AnchoredPosition.Y;

    [Fact]
    public void A_drag_from_a_button_scrolls_without_a_click_and_coasts_on()
    {
        Player.Drag("Row 2", new(0, 150));
        var atRelease = Scrolled;
        Player.Wait(3);

        Assert.Empty(Clicks);
        Assert.InRange(atRelease, 130, 170);
        // Movement after the release is the coasting alone.
        Assert.InRange(Scrolled - atRelease, 100, 250);
    }

    [Fact]
    public void It_springs_back_from_beyond_its_end_and_stays_put_when_locked()
    {
        Player.Drag("Row 0", new(0, -200));
        Assert.True(Scrolled < -20);
        Player.Wait(2);
        Assert.Equal(0, Scrolled, 0.01f);

        _list.Enabled = false;
        Player.Drag("Row 2", new(0, 150));
        Player.Wheel("List", -3);
        Player.Wait(1);
        Assert.Equal(0, Scrolled, 0.01f);
    }

    [Fact]
    public void Rows_outside_the_window_take_no_click_until_they_are_scrolled_in()
    {
        // The window reaches 150 below the middle, so this point is over "Row 3" but outside the
        // window.
        Player.TapAt(Middle - new Vector2(0, 200));
        Assert.False(Player.Sees("Row 19"));

        Player.ScrollTo("Row 19");
        Player.Tap("Row 19");
        Assert.Equal(["Row 19"], Clicks);

        _list.NormalisedPosition = new(0, 0.5f);
        // Half of the 1700 that can be scrolled.
        Assert.Equal(850, Scrolled, 0.01f);
        _list.Reveal(Player.Find("Row 1").UiRect);
        // "Row 1" begins 100 below the top of the content, so the list goes back just far enough
        // to show it whole.
        Assert.Equal(100, Scrolled, 0.01f);
    }
}
