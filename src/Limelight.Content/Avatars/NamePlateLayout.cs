using Limelight.Engine.UI;

namespace Limelight.Content.Avatars;

/// <summary>
/// Keeps the name plates readable. A plate gives way to the interface's buttons and panels; where two plates meet, the one
/// nearer the camera stays, and the farther one steps aside when a short step clears it and fades while none does.
/// </summary>
internal sealed class NamePlateLayout(IReadOnlyList<NamePlate> plates) : Component
{
    // A longer step would carry a plate over someone else's head. In shares of the plate's own width.
    private const float LongestStep = 0.35f;

    // Plates a little apart read as two, and a plate a little off a button does not look caught under it. In pixels.
    private const float Margin = 4;

    // A plate fainter than this hides nothing behind it.
    private const float LeastBlocking = 0.5f;

    private readonly List<Rect> _cover = [];
    private readonly List<Rect> _shown = [];
    private readonly List<NamePlate.Sighting> _sightings = [];
    private Vector2 _screen;

    protected override void OnLateUpdate()
    {
        if (Camera.Main is not { } camera)
            return;

        // A new window shape changes every place at once, so nothing eases in from the old one.
        var atOnce = camera.PixelSize != _screen;
        _screen = camera.PixelSize;

        _sightings.Clear();
        foreach (var plate in plates)
        {
            if (plate.IsRunning && plate.Measure(camera, out var sighting))
                _sightings.Add(sighting);
        }
        if (_sightings.Count == 0)
            return;

        // The interface is walked only while a plate is in sight.
        InterfaceCover.Collect(World, _cover);
        _sightings.Sort(static (a, b) => a.Depth.CompareTo(b.Depth));

        _shown.Clear();
        foreach (var sighting in _sightings)
        {
            var bounds = sighting.Bounds.Grown(Margin);
            var step = StepClearOfNearer(bounds);
            var place = bounds.Moved(new(step ?? 0, 0));
            var shown = step is not null && sighting.Nearness > 0 && !AnyOverlaps(_cover, place);
            if (shown && sighting.Nearness >= LeastBlocking)
                _shown.Add(place);
            sighting.Plate.Settle(camera, sighting, shown, shown ? step : null, atOnce);
        }
    }

    private static bool AnyOverlaps(List<Rect> rects, Rect area)
    {
        foreach (var rect in rects)
        {
            if (rect.Overlaps(area))
                return true;
        }
        return false;
    }

    /// <summary>The sideways step, in pixels, that takes a plate clear of those already shown; null when it is too long.</summary>
    private float? StepClearOfNearer(Rect bounds)
    {
        var step = 0f;
        foreach (var nearer in _shown)
        {
            var place = bounds.Moved(new(step, 0));
            if (place.Overlaps(nearer))
                step += place.Centre.X >= nearer.Centre.X ? nearer.Max.X - place.Min.X : nearer.Min.X - place.Max.X;
        }

        var clear = !AnyOverlaps(_shown, bounds.Moved(new(step, 0)));
        return clear && MathF.Abs(step) <= LongestStep * bounds.Width ? step : null;
    }
}
