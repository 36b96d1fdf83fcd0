/*
 * Holds a button near its edge until the shrinking face no longer contains the pointer, then
 * checks that letting go still counts as one click.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Scripting;

namespace Limelight.Tests.Content.Widgets;

public sealed class ButtonsTests
{
    [Fact]
    public void A_slow_press_on_the_very_edge_clicks_although_the_face_shrinks_away_from_it()
    {
        using var host = new HeadlessHost();
        host.World.Add(
            Ui.Screen("Hud").Holding(Buttons.Text("Start", "Start", Palette.Pink, width: 400).Expose(out Button button)));
        var clicks = 0;
        button.OnClick.Add(() => clicks++);
        var player = new ScriptedPlayer(host);
        // Half of 400 is 200, so 197 is just 3 units inside the right edge of the centred face.
        var edge = Canvas.WorldToScreen(new(197, 0, 0));

        player.Hold(edge);
        player.Wait(0.5f);
        // Proves that the face has left the pointer; without this the click would show nothing
        // special.
        Assert.False(button.Image.UiRect.ContainsScreenPoint(edge));
        player.Release();
        player.Wait(0.5f);

        Assert.Equal(1, clicks);
        Assert.True(button.Image.UiRect.ContainsScreenPoint(edge));
    }
}
