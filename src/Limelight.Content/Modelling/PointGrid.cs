namespace Limelight.Content.Modelling;

/// <summary>The sampled points of a sheet, row after row, and the normals that follow from their neighbours.</summary>
internal sealed class PointGrid
{
    private const float SamePlace = 1e-10f;

    private readonly Vector3[,] _points;
    private readonly bool _wrapsAround = true;
    private readonly bool _wrapsAlong = true;

    public PointGrid(int columns, int rows, Func<float, Func<float, Vector3>> rowAt)
    {
        (Columns, Rows, _points) = (columns, rows, new Vector3[columns + 1, rows + 1]);
        for (var row = 0; row <= rows; row++)
        {
            var pointAt = rowAt(row / (float)rows);
            for (var column = 0; column <= columns; column++)
                _points[column, row] = pointAt(column / (float)columns);
            _wrapsAround &= Coincide(this[0, row], this[columns, row]);
        }
        for (var column = 0; column <= columns; column++)
            _wrapsAlong &= Coincide(this[column, 0], this[column, rows]);
    }

    public int Columns { get; }
    public int Rows { get; }

    public Vector3 this[int column, int row] => _points[column, row];

    public static bool Coincide(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < SamePlace;

    public Vector3 NormalAt(int column, int row)
    {
        var across = Across(column, row);
        if (across == Vector3.Zero)
            across = Across(column, row == 0 ? 1 : row - 1);

        var (before, after) = Neighbours(row, Rows, _wrapsAlong);
        return Vector3.Cross(across, Tangent(this[column, before], this[column, row], this[column, after])).Normalised();
    }

    /// <summary>
    /// Whether the normals point against <paramref name="front"/>; without one, into the hollow of the sheet, or down and
    /// back for a flat sheet.
    /// </summary>
    public bool IsInsideOut(Vector3? front)
    {
        var centre = Vector3.Zero;
        foreach (var point in _points)
            centre += point / _points.Length;

        var agreement = 0f;
        for (var row = 0; row < Rows; row++)
        {
            for (var column = 0; column < Columns; column++)
            {
                var (a, b, c, d) = (this[column, row], this[column + 1, row], this[column, row + 1], this[column + 1, row + 1]);
                var outwards = front ?? (a + b + c + d) / 4 - centre + new Vector3(1e-5f, 4e-5f, 2e-5f);
                agreement += Vector3.Dot(Vector3.Cross(d - a, c - b), outwards);
            }
        }
        return agreement < 0;
    }

    private Vector3 Across(int column, int row)
    {
        var (before, after) = Neighbours(column, Columns, _wrapsAround);
        return Tangent(this[before, row], this[column, row], this[after, row]);
    }

    // A point that is given twice has a neighbour on one side only, which makes a crease.
    private static Vector3 Tangent(Vector3 before, Vector3 here, Vector3 after) =>
        (here - before).Normalised() + (after - here).Normalised();

    private static (int Before, int After) Neighbours(int index, int last, bool wraps) =>
        (index > 0 ? index - 1 : wraps ? last - 1 : 0, index < last ? index + 1 : wraps ? 1 : last);
}
