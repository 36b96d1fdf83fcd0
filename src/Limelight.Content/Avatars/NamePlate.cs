using Limelight.Engine.UI;

namespace Limelight.Content.Avatars;

/// <summary>
/// A shopper's title and name over her head. It shows where <see cref="NamePlateLayout"/> makes room for it, and fades as it
/// comes so near the camera that it would fill the picture.
/// </summary>
internal sealed class NamePlate(CanvasGroup sign, IReadOnlyList<Label> lines) : Component
{
    private const float GoneAt = 3.6f, WholeAt = 4.8f;

    // Slow enough that a plate passing behind another does not blink, quick enough to be out of the way at once.
    private const float FadeSeconds = 0.2f;
    private const float SlideRate = 12;

    private Vector3 _rest;
    private float _step;

    /// <summary>Where the plate would stand on the screen without a step aside; false while it is behind the camera.</summary>
    public bool Measure(Camera camera, out Sighting sighting)
    {
        var anchor = RestPosition;
        var depth = camera.WorldToScreen(anchor).Z;
        sighting = default;
        if (depth < camera.Near)
            return false;

        // Turned to the camera's eye rather than square to the picture, a plate off to the side shows wider than it is.
        var text = TextBounds();
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[text.Min, text.Max, new(text.Min.X, text.Max.Y), new(text.Max.X, text.Min.Y)])
        {
            var seen = camera.WorldToScreen(anchor + Vector3.TransformNormal(corner.WithZ(), Transform.LocalToWorld)).Xy();
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        var metresPerPixel = 2 * MathF.Tan(camera.FieldOfView * Scalar.DegreesToRadians / 2) * depth / camera.PixelSize.Y;
        sighting = new(this, new(min, max), depth, metresPerPixel, Scalar.Progress(GoneAt, WholeAt, depth));
        return true;
    }

    /// <summary>Eases towards the given look: shown or not, and stepped so many pixels to the right, or held where it is.</summary>
    public void Settle(Camera camera, in Sighting sighting, bool shown, float? step, bool atOnce)
    {
        var alpha = shown ? sighting.Nearness : 0;
        var elapsed = Time.RealDeltaTime;
        sign.Alpha = atOnce ? alpha : Scalar.MoveTowards(sign.Alpha, alpha, elapsed / FadeSeconds);
        if (step is { } wanted)
            _step = atOnce ? wanted : _step + (wanted - _step) * Scalar.Damp(SlideRate, elapsed);

        Transform.Position = RestPosition + camera.Transform.Right * (_step * sighting.MetresPerPixel);
    }

    protected override void OnWake() => _rest = Transform.LocalPosition;

    private Vector3 RestPosition => Transform.Parent?.ToWorld(_rest) ?? _rest;

    // What the lines draw, in the plate's units about its centre; the sign itself is wider than most names.
    private Rect TextBounds()
    {
        Rect? bounds = null;
        foreach (var line in lines)
        {
            var area = line.TextArea.Moved(line.Transform.LocalPosition.Xy());
            if (line.Text.Length > 0)
                bounds = bounds is { } union ? new(Vector2.Min(union.Min, area.Min), Vector2.Max(union.Max, area.Max)) : area;
        }
        return bounds ?? default;
    }

    /// <summary>A plate as the camera sees it this frame; <paramref name="Nearness"/> is what the close-up fade leaves.</summary>
    public readonly record struct Sighting(NamePlate Plate, Rect Bounds, float Depth, float MetresPerPixel, float Nearness);
}
