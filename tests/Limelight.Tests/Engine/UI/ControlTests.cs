/*
 * Plays a slider, an input field and a dropdown through the scripted player, as a user would. Each
 * test builds its control from plain boxes and labels, collects what the control reports in a
 * list, and compares that list as well as what is shown. The collected lists also catch reports
 * that come twice or should not come at all.
 */
using Limelight.Engine.Input;
using Limelight.Engine.UI;

namespace Limelight.Tests.Engine.UI;

public class ControlTests : UiFixture
{
    [Fact]
    public void A_whole_number_slider_reports_each_step_once_and_stops_at_its_end()
    {
        List<float> values = [];
        var handle = Box("Handle").Sized(40);
        var slider = new Slider { Max = 2, WholeNumbers = true, Handle = handle.UiRect, OnValueChanged = { values.Add } };
        Show(Box("Track").Sized(400, 40).With(slider).Holding(handle));

        // The drag goes far past the track, so the value has to stop at 2. The track is 400 wide
        // and centred, which puts its right end at 200.
        Player.Drag("Handle", new(700, 0));

        Assert.Equal([1, 2], values);
        Assert.Equal(200, handle.Transform.Position.X);
    }

    [Fact]
    public void An_input_field_takes_keys_only_between_its_click_and_the_end_of_the_edit()
    {
        List<string> edits = [];
        var input = new InputField { Text = "old", Label = new Label(), OnEndEdit = { edits.Add } };
        Show(Box("Speed").With(input).Holding(Ui.Text("Value", input.Label)));

        Player.Type("x");
        Player.Tap("Speed");
        Player.Type("1.59");
        Player.Press(Key.Backspace);
        // A tap in the corner of the window, away from the field, ends the edit. The "x" typed
        // before the first tap and the one typed after this must both be lost.
        Player.TapAt(Vector2.Zero);
        Player.Type("x");

        Assert.Equal(["1.5"], edits);
        Assert.Equal("1.5", Player.TextOf("Speed"));
    }

    [Fact]
    public void A_dropdown_opens_above_later_elements_and_a_click_outside_only_closes_it()
    {
        List<int> chosen = [];
        var dropdown = new Dropdown
        {
            Caption = new Label(),
            List = new Template(() => Ui.Node("List").Placed(0, -150).With(new ColumnLayout { FitsHeight = true })),
            Row = new Template(() => Box("Row").With(new Button()).Holding(Ui.Text("Option", new Label()))),
            Options = { "Waltz", "Tango" },
            OnValueChanged = { chosen.Add },
        };
        // "Stop" comes later in the tree and overlaps the open list, so without being raised the
        // list would lose the tap on "Tango" to it.
        Show(Box("Dance").With(dropdown).Holding(Ui.Text("Caption", dropdown.Caption)), NamedButton("Stop").Placed(0, -200));

        Player.Tap("Dance");
        // Closes the list without a choice, so chosen holds just the index 1 of the later tap.
        Player.TapAt(Vector2.One);
        Assert.False(dropdown.IsOpen);
        Player.Tap("Dance");
        Player.Tap("Tango");

        Assert.Equal([1], chosen);
        Assert.Equal("Tango", Player.TextOf("Dance"));
        Assert.Empty(Clicks);
        Assert.True(Player.CanTap("Stop"));
    }
}
