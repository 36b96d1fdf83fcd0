/*
 * Checks which element hears a press and what ends one. The scripted player moves a pointer over
 * screens whose buttons add their names to Clicks, while Recorder notes the raw handler calls in
 * order. The cases cover bubbling to a parent, stacking, disabled controls, interrupted presses
 * and a covered game. The last test is about the player itself, on whose waiting and error
 * messages the other UI tests rely.
 */
using Limelight.Engine.Input;
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class PointerTests : UiFixture
{
    [Fact]
    public void A_shaky_click_on_a_child_reaches_every_handler_of_the_nearest_parent_only()
    {
        var recorder = new Recorder();
        Show(NamedButton("Outer").Holding(NamedButton("Inner").With(recorder).Holding(Box("Icon"))));

        // A move this small still counts as a click, and no "drag" is heard. The icon handles
        // nothing, so the press goes to "Inner" and stops there without reaching "Outer".
        Player.Drag("Icon", new(6, 6));

        Assert.Equal(["Inner"], Clicks);
        Assert.Equal(["down", "up", "click"], recorder.Heard);
    }

    [Fact]
    public void A_press_that_leaves_a_button_or_meets_one_out_of_use_is_no_click()
    {
        Show(NamedButton("Buy").Expose(out Button button).With(new CanvasGroup()).Expose(out CanvasGroup group));

        // The button is 100 wide, so the release happens outside it.
        Player.Drag("Buy", new(200, 0));
        button.Interactable = false;
        Player.Tap("Buy");
        (button.Interactable, group.Interactable) = (true, false);
        Player.Tap("Buy");

        Assert.Empty(Clicks);
    }

    [Fact]
    public void The_topmost_element_wins_by_world_then_sort_order_then_tree_order()
    {
        var raised = Ui.Screen("Raised", sortOrder: 1).Holding(NamedButton("Sorted"));
        var overlay = Host.App.Overlay.Add(Ui.Screen("Advert", sortOrder: -1).Holding(NamedButton("Overlay")));
        // Everything overlaps in the middle. Each tap below is followed by taking the current
        // winner out of the way, so Clicks lists the stacking from top to bottom.
        Show(raised, NamedButton("First"), NamedButton("Second").With(new CanvasGroup()).Expose(out CanvasGroup second));

        Player.TapAt(Middle);
        overlay.SetActive(false);
        Player.TapAt(Middle);
        raised.SetActive(false);
        Player.TapAt(Middle);
        // The group stays visible but lets the pointer through to "First" beneath it.
        second.BlocksPointer = false;
        Player.TapAt(Middle);

        Assert.Equal(["Overlay", "Sorted", "Second", "First"], Clicks);
    }

    [Theory]
    [InlineData("switched off")]
    [InlineData("covered")]
    [InlineData("minimised")]
    [InlineData("lost by the window")]
    public void A_press_is_released_without_a_click_when_it_is(string interruption)
    {
        var recorder = new Recorder();
        var screen = Show(Box("Stick").With(recorder));
        Action<bool> interrupt = interruption switch
        {
            "switched off" => on => screen.SetActive(!on),
            "covered" => on => (on ? Host.App.Cover : (Action<bool>)Host.App.Uncover)(false),
            "minimised" => Host.App.SetMinimised,
            _ => LoseWhen,
        };

        Player.Hold("Stick");
        // Moves far enough to become a drag, so the interruption has to end both the press and the
        // drag.
        Player.MoveTo(Middle + new Vector2(30, 0));
        interrupt(true);
        Host.Step();
        interrupt(false);
        // The interruption is over, but the old press must not come back: this move and the
        // release add nothing to what was heard.
        Player.MoveTo(Middle);
        Player.Release();

        Assert.Equal(["down", "drag", "up", "drag end"], recorder.Heard);

        void LoseWhen(bool on)
        {
            // The loss is a single event, so there is nothing to undo when the interruption ends.
            if (on)
                Host.App.Input.Report(new(InputKind.PointerLost));
        }
    }

    [Fact]
    public void A_covered_game_hears_nothing_while_the_overlay_does()
    {
        Show(NamedButton("Play"));
        Host.App.Overlay.Add(Ui.Screen("Advert").Holding(NamedButton("Close").Anchored(Anchor.TopRight)));
        Host.App.Cover();

        Player.TapAt(Middle);
        Player.Tap("Close");

        Assert.Equal(["Close"], Clicks);
    }

    [Fact]
    public void The_scripted_player_waits_for_a_panel_and_says_why_it_cannot_press()
    {
        var panel = Ui.Node("Panel").Scaled(0)
            .Holding(NamedButton("Ok").Holding(Ui.Text("Caption", new Label { Text = "Yes" }, 80)));
        Show(panel, NamedButton("Far").Placed(2000, 0), NamedButton("Under").Placed(300, 0), Box("Lid").Placed(300, 0));
        // The panel has no size until the delay is over, so the first tap succeeds only if the
        // player waits for it.
        panel.Transform.ScaleTo(1, 0.3f).Delayed(0.5f);
        Assert.False(Player.Sees("Ok"));

        // The path leaves out "Panel", so its parts need not be direct parent and child. The next
        // tap finds the same button by its caption.
        Player.Tap("Screen/Ok");
        Player.Tap("Yes");

        Assert.Equal(["Ok", "Ok"], Clicks);
        (string, string)[] failures = [("Far", "off screen"), ("Under", "covered by Screen/Lid"), ("Lid/Ok", "nothing active")];
        foreach (var (name, reason) in failures)
            Assert.Contains(reason, Assert.Throws<InvalidOperationException>(() => Player.Tap(name)).Message);
    }

    private sealed class Recorder : Component, IPointerDownHandler, IPointerUpHandler, IClickHandler, IDragHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add("up");

        public void OnClick(PointerEvent pointer) => Heard.Add("click");

        public void OnDrag(PointerEvent pointer) => Heard.Add("drag");

        public void OnDragEnd(PointerEvent pointer) => Heard.Add("drag end");
    }
}
