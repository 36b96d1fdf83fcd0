/*
 * Builds the streamer's card and exposes the parts that change during a show. The constructor
 * registers the clock with the HUD under UIType.StreamTime, and StreamHud later connects Time and
 * Alarm to its countdown. RoundPhoto also serves the ranking board and the final ranking, so a
 * change to it shows there too.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Meters;

namespace Limelight.Content.Screens.Livestream;

/// <summary>The streamer's own corner: her photo, the time that is left, and her views and likes.</summary>
public sealed class ProfileCard
{
    public ProfileCard(HudCanvas hud, Sprite photo)
    {
        // Alarm already exists here, since its initializer runs before this body. It sits on the
        // stopwatch alone, so the digits beside it stay still and readable while it shakes.
        var time = Ui.Node("Stream time").Sized(240, 64).Placed(Anchor.TopLeft, 390, -42).Holding(
            Images.Icon(Icons.Stopwatch, 54).Placed(-66, 2).With(Alarm),
            Texts.Title("01:00", 46, 140).Placed(34, 0).Expose(out Label clock));
        // The clock is held through hud.Register, which makes it known to the HUD as well as
        // placing it on the card.
        Root = Ui.Node("Profile").Sized(530, 140).Holding(
            Ui.Picture("Plate", Shapes.Rounded(70), Palette.Night.WithAlpha(0.72f)).Stretched(),
            RoundPhoto(photo, 128, Palette.Pink).Placed(Anchor.Left, 70).Expose(out Image picture),
            Gauges.Tag("LIVE", Palette.Coral, 130, 50).Placed(Anchor.TopLeft, 218, -42).Pulsing(0.04f),
            hud.Register(UIType.StreamTime, time),
            Count("Views", Icons.Eye, out var views).Placed(Anchor.BottomLeft, 240, 38),
            Count("Likes", Icons.Heart, out var likes).Placed(Anchor.BottomLeft, 410, 38)).Untouchable();
        (Photo, Time, Views, Likes) = (picture, clock, views, likes);
    }

    public SceneObject Root { get; }
    public Image Photo { get; }
    public Label Time { get; }

    /// <summary>Rattles the stopwatch beside <see cref="Time"/>.</summary>
    public ShakeAnimation Alarm { get; } = new();

    public FakeIncNum Views { get; }
    public FakeIncNum Likes { get; }

    /// <summary>A square photo cut to a disc, with a ring over the cut.</summary>
    public static SceneObject RoundPhoto(Sprite photo, float size, Color ring) =>
        Ui.Node("Photo").Sized(size).With(new Image { Sprite = photo, IsRound = true })
            .Holding(Ui.Picture("Ring", StreamArt.PhotoRing, ring).Stretched(-2)).Untouchable();

    /// <summary>
    /// The icon takes the first 46 units and the number starts at 54, which leaves a gap of 8. The
    /// counter writes to that label, which reads 0 until then.
    /// </summary>
    private static SceneObject Count(string name, Sprite icon, out FakeIncNum counter) => Ui.Node(name).Sized(170, 50).Holding(
            Images.Icon(icon, 46).Placed(Anchor.Left, 23),
            Texts.Title("0", 36).Aligned(Anchor.Left).Stretched(new Edges(54, 0, 4, 0)).Expose(out Label number))
        .With(counter = new FakeIncNum { _text = number });
}
