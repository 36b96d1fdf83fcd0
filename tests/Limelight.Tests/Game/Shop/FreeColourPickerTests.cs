/*
 * Checks the colour picker on a bare screen built from a hue area, a saturation and value area and
 * a result picture. A colour is first set from code and read back through the callback, then
 * changed by dragging with the scripted player.
 */
using Limelight.Engine.UI;
using Limelight.Game.Shop.Pickers;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Shop;

public sealed class FreeColourPickerTests
{
    [Fact]
    public void Colours_survive_the_round_trip_and_drags_stop_at_the_edges()
    {
        using var host = new HeadlessHost();
        var picker = new CUIColorPicker();
        host.World.Add(Ui.Screen("Screen").Holding(Ui.Node("Picker").With(picker)
            .Holding(Area("Hue", -400), Area("SaturationValue", 0), Ui.Picture("Result", null).Placed(0, -200))));
        var player = new ScriptedPlayer(host);
        Color? reported = null;
        picker.SetOnValueChangeCallback(color => reported = color);

        picker.Color = new Color(0.2f, 0.4f, 0.8f);
        // Compared in packed form, since the way through hue, saturation and value can shift the
        // floats slightly.
        Assert.Equal(new Color(0.2f, 0.4f, 0.8f).Pack(), reported?.Pack());

        // Each area is 300 wide, so a drag of 300 ends at or beyond the edge. The top corner gives
        // full saturation and value, and the top of the hue area gives red.
        player.Drag("SaturationValue", new(300, 300));
        player.Drag("Hue", new(0, 300));
        Assert.Equal(Color.Red, picker.Color);

        // A press that the window loses track of ends the drag, so the pointer's wanderings change nothing.
        player.Hold(player.PointOf("Hue"));
        player.LosePointer();
        var held = picker.Color;
        // Moves within the hue area, where a drag still going on would change the colour.
        player.MoveTo(player.PointOf("Hue") + new Vector2(0, 100));
        Assert.Equal(held, picker.Color);

        static SceneObject Area(string name, float x) =>
            Ui.Picture(name, null).Sized(300).Pivoted(Anchor.BottomLeft).Placed(x, 0).Holding(Ui.Node("Knob"));
    }
}
