using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Animation;
using Limelight.Engine.UI;

namespace Limelight.Content.Screens.Hud;

/// <summary>The stage curtain: lengths of velvet that run in from both sides and swing, under a valance that drops.</summary>
public static class Curtain
{
    private const int LengthsPerSide = 4;
    private const float Share = 0.5f / LengthsPerSide;
    private const int Swags = 6;
    private const float ValanceHeight = 230;

    private static readonly Curve Closing = new((0, 0), (0.7f, 1));

    // It holds for a moment: the set behind it is changed half a second into the opening.
    private static readonly Curve Opening = new((0.48f, 1), (1.22f, 0));

    // The hems trail behind the rings, and swing on when those have stopped.
    private static readonly Curve ClosingSwing = new((0, 0), (0.35f, 5), (0.8f, -1.6f), (1.15f, 0.6f), (1.5f, 0));
    private static readonly Curve OpeningSwing = new((0.48f, 0), (0.85f, -6), (1.22f, 0));

    public static SceneObject Build()
    {
        var lengths = (from place in Enumerable.Range(0, LengthsPerSide)
                       from side in (int[])[-1, 1]
                       select new Length(place, side)).ToList();
        var valance = Ui.Node("Valance").Stretched().Holding(Enumerable.Range(0, Swags).Select(Swag));
        var emblem = Ui.Node("Emblem").Placed(0, 50).With(new CanvasGroup()).Expose(out CanvasGroup emblemFade)
            .Holding(Images.Glow(1150, Palette.Butter.WithAlpha(0.6f)), Ui.Picture("Logo", Lettering.Logo).Scaled(0.82f));
        Action<float> draw = shut => lengths.ForEach(length => length.Draw(shut));
        Action<float> swing = degrees => lengths.ForEach(length => length.Swing(degrees));
        Action<float> lower = share => valance.Placed(0, ValanceHeight * (1 - share));
        Action<float> light = share => (emblemFade.Alpha, emblem.Transform.LocalScale) = (share, new(0.8f + 0.2f * share));

        var close = new KeyedClip("close", 1.5f,
            (Closing, draw), (ClosingSwing, swing), (new((0, 0), (0.35f, 1)), lower), (new((0.6f, 0), (0.95f, 1)), light));
        var open = new KeyedClip("open", 1.22f,
            (Opening, draw), (OpeningSwing, swing), (new((0.9f, 1), (1.22f, 0)), lower), (new((0.2f, 1), (0.55f, 0)), light));
        return Ui.Surface("Curtain").With(new KeyedAnimation(close, open))
            .Holding([.. lengths.Select(length => length.Cloth), valance, emblem]);
    }

    private static SceneObject Swag(int index) => Ui.Picture("Swag", Drapery.Swag)
        .Spanning(new((float)index / Swags, 1), new((index + 1f) / Swags, 1), new Edges(-1, 0, -1, -ValanceHeight));

    /// <param name="place">Counted from the wing towards the middle.</param>
    /// <param name="side">-1 on the left, 1 on the right.</param>
    private sealed class Length(int place, int side)
    {
        private const float Overlap = 0.02f, OffStage = -0.12f;

        public SceneObject Cloth { get; } =
            Ui.Picture("Velvet", place == LengthsPerSide - 1 ? Drapery.TrimmedVelvet : Drapery.Velvet)
                .Pivoted(Anchor.Top).Then(cloth => cloth.Transform.LocalScale = new(-side, 1, 1));

        /// <summary>Drawn back, the lengths bunch up in the wings.</summary>
        public void Draw(float shut)
        {
            var near = float.Lerp(OffStage, place * Share - Overlap, shut);
            var far = float.Lerp(OffStage + Share / 2, (place + 1) * Share + Overlap / 8, shut);
            var (left, right) = side < 0 ? (near, far) : (1 - far, 1 - near);
            Cloth.Spanning(new(left, 0), new(right, 1), new Edges(0, -20, 0, -8));
        }

        public void Swing(float degrees) => Cloth.Turned(roll: side * degrees * (place + 1) / LengthsPerSide);
    }
}
