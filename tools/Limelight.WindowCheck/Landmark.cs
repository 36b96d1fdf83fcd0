namespace Limelight.WindowCheck;

/// <summary>A widget as a rehearsal found it: where it lies, and what is drawn there while it can be pressed.</summary>
/// <param name="Point">In pixels from the bottom left, as the game counts.</param>
internal sealed record Landmark(string Name, Vector2 Point, Screenshot Rehearsed)
{
    // Leaves room for a pulsing button and for another way of smoothing edges.
    private const float Tolerance = 0.06f;

    public bool IsIn(Screenshot screen) => screen.DifferenceFrom(Rehearsed, Point) < Tolerance;
}
