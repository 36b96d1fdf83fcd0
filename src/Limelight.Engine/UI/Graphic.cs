namespace Limelight.Engine.UI;

/// <summary>Something visible that fills an element's rectangle.</summary>
public abstract class Graphic : UiComponent, ICanvasDrawable
{
    private const int FramesToSettle = 12;
    private const float LeastPaintedScale = 0.25f;

    private float _lastScale;
    private float _paintedScale = 1;
    private int _steadyFrames;

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Whether it catches the pointer, which it then does even when it is clear.</summary>
    public bool BlocksPointer { get; set; }

    void ICanvasDrawable.Draw(CanvasPainter painter)
    {
        if (Color.A > 0 && !painter.Hides(UiRect.Rect))
            Draw(painter, painter.Density * SettledScale(painter.Scale));
    }

    /// <param name="density">The pixels that one of the element's units covers.</param>
    private protected abstract void Draw(CanvasPainter painter, float density);

    // A scale counts only once it has come to rest, so nothing is painted anew during a tween.
    private float SettledScale(float scale)
    {
        _steadyFrames = MathF.Abs(scale - _lastScale) < 1e-4f ? Math.Min(_steadyFrames + 1, FramesToSettle) : 0;
        _lastScale = scale;
        var isSettled = _steadyFrames == FramesToSettle;
        return _paintedScale = isSettled ? MathF.Max(scale, LeastPaintedScale) : MathF.Max(_paintedScale, 1);
    }
}
