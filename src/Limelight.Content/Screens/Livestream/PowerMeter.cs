using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Meters;

namespace Limelight.Content.Screens.Livestream;

/// <summary>Builds the power bar, with a star at each milestone and a flame that rides its level.</summary>
public static class PowerMeter
{
    private const float Rim = 8;

    /// <summary>The last is where the perfect zone begins.</summary>
    public static readonly IReadOnlyList<float> Milestones = [0.2f, 0.42f, 0.64f, 0.85f];

    // Gentle for the quarter second between two brisk taps, and steep once the tapping stops.
    private static readonly Curve Drain = new((0, 0.1f), (0.15f, 0.2f), (0.5f, 0.8f), (1, 1.2f));
    private static readonly Curve PerfectDrain = new((0, 0.14f), (0.15f, 0.26f), (0.5f, 1), (1, 1.2f));

    public static SceneObject Build(out PowerBar bar)
    {
        var size = StreamArt.Heat.Size + new Vector2(Rim * 2);
        var run = Ui.Picture("Heat", StreamArt.Heat).Stretched(Rim).Expose(out Image fill);
        var flame = Ui.Node("Marker").Holding(Ui.Node("Upright").Turned(roll: 180).Holding(
            Images.Icon(Icons.Flame, 92).Placed(0, 10).Rocking(7, 0.6f)));
        bar = new PowerBar
        {
            _fill = fill,
            _rect = run.UiRect,
            _handler = flame.Transform,
            _decreaseSpeedCurve = Drain,
            _decreaseSpeedPerfectCurve = PerfectDrain,
        };
        foreach (var milestone in Milestones)
            run.Holding(Star(bar, milestone));

        // The bar moves its marker along negative x, so the marker's rail is turned about.
        run.Holding(Ui.Node("Rail").Placed(Anchor.Left).Turned(roll: 180).Holding(flame));
        return Ui.Picture("Power bar", Shapes.Pill(Palette.Night.WithAlpha(0.85f), size.Y)).Sized(size).With(bar)
            .Holding(run).Untouchable();
    }

    private static SceneObject Star(PowerBar bar, float milestone)
    {
        var lit = Images.Icon(Icons.Star, 76).Scaled(0);
        var star = new StarEffect { active = lit.Transform };
        var isLit = false;
        bar.OnPowerChanged.Add(level =>
        {
            if (level > milestone == isLit)
                return;
            isLit = !isLit;
            if (isLit)
                star.Show();
            else
                star.Hide();
        });
        return Images.Icon(Icons.StarEmpty, 56).Placed(new Vector2(milestone, 0.5f), 0, 2).With(star).Holding(lit);
    }
}
