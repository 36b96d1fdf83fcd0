using Limelight.Content.Modelling;

namespace Limelight.Content.Sets.Shows;

/// <summary>The figures of a wall of LEDs: each says, for a point of the wall, in which band of the wave it lies.</summary>
internal static class LedWall
{
    private const float Pitch = 0.15f;

    public static float Hearts(Vector2 point)
    {
        // A heart is an upright ellipse with its halves sheared upwards, and this is the size of the one through the point.
        var side = MathF.Abs(point.X);
        return new Vector2(side, (point.Y + 0.25f - side * 0.62f) * 1.2f).Length() * 2.3f;
    }

    public static float Stars(Vector2 point)
    {
        var fromTip = MathF.Abs(Scalar.Wrap(MathF.Atan2(point.X, point.Y) / MathF.Tau * 5 + 0.5f, 1) - 0.5f) * MathF.Tau / 5;
        return point.Length() * (MathF.Cos(fromTip) + 2.1f * MathF.Sin(fromTip)) * 1.5f;
    }

    public static float Rays(Vector2 point) => (MathF.Atan2(point.Y + 1.2f, MathF.Abs(point.X)) / MathF.PI + 0.5f) * 24;

    public static float Diamonds(Vector2 point) => (MathF.Abs(point.X) + MathF.Abs(point.Y)) * 1.8f;

    public static float Chevrons(Vector2 point) => (point.Y - MathF.Abs(point.X) * 0.9f) * 2.6f;

    /// <summary>Draws a wall that stands on the pen and looks along +z, with the figure's origin at its middle.</summary>
    public static void Leds(this MeshBuilder mesh, float width, float height, Func<Vector2, float> figure)
    {
        var (columns, rows) = (Scalar.Round(width / Pitch), Scalar.Round(height / Pitch));
        for (var row = 0; row < rows; row++)
        {
            // Neighbours of one band are a single strip.
            for (int from = 0, to = 1; to <= columns; to++)
            {
                if (to < columns && BandAt(to, row) == BandAt(from, row))
                    continue;
                Strip(from, to - from, row);
                from = to;
            }
        }

        int BandAt(int column, int row) =>
            (int)MathF.Floor(figure(new Vector2(column + 0.5f - columns / 2f, row + 0.5f - rows / 2f) * Pitch));

        void Strip(int from, int length, int row) => LightPanel.Band(mesh, BandAt(from, row)).Facing(Vector3.UnitZ)
            .Mapped(spot => new(spot.U * length + 0.5f, spot.V + 0.5f))
            .Sheet(Segments.Exactly(1), Segments.Exactly(1), (u, v) =>
                new Vector3(from + u * length - columns / 2f, row + v, 0) * Pitch);
    }
}
