/*
 * Assembles a tappable gift bubble that floats from left to right along four route points. The
 * FloatEffect moves the button, the GiftBubble holds both together with the splash, and everything
 * hangs under one stretched node.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Offers;

namespace Limelight.Content.Screens.Livestream;

/// <summary>Builds the gift bubble and its way across the screen, which passes below the dancer's face.</summary>
public static class GiftRoute
{
    private const float Size = 170, Height = -30;

    public static SceneObject Build(out GiftBubble bubble)
    {
        // The ends lie 170 outside the screen's edges. The bubble is 170 wide and reaches only 85
        // from its centre, so it starts and finishes fully out of sight.
        SceneObject[] route = [Point(0, -Size), Point(1 / 3f, 0), Point(2 / 3f, 0), Point(1, Size)];
        var face = Ui.Picture("Face", StreamArt.SoapBubble).Sized(Size)
            .Holding(Images.Icon(Icons.Gift, Size * 0.6f).Rocking(10, 1.2f));
        var button = Buttons.Of("Gift bubble", face).Silent().Inactive();
        var splash = Splashes.Pop();
        bubble = button.Add(new GiftBubble
        {
            _btn = button.Require<Button>(),
            _popEffect = splash,
            _effect = button.Add(new FloatEffect
            {
                routes = [.. route.Select(point => point.Transform)],
                stepLong = 4.5f,
                amplitude = 90,
                frequency = 2.5f,
                _speedCurve = new((0, 1.3f), (0.25f, 0.8f), (0.5f, 1.2f), (0.75f, 0.8f), (1, 1.3f)),
                _heightCurve = new((0, 1), (0.5f, 0.5f), (1, 1)),
            }),
        });
        // The points and the splash are siblings of the button, not children: otherwise the route
        // would travel with the bubble, and the splash would vanish whenever the button is
        // inactive.
        return Ui.Node("Gift route").Stretched().Holding([.. route, button, splash]);
    }

    private static SceneObject Point(float across, float beyond) =>
        Ui.Node("Route point").Placed(new Vector2(across, 0.5f), beyond, Height);
}
