/*
 * Divides a floor into square cells, numbered row by row, and answers which can be walked on and
 * reached from each other. The constructor first blocks the cells too near an obstacle, then
 * floods what is left, giving each connected patch its own region number. That order matters,
 * since the flood stops at blocked cells. Afterwards the regions no longer change, and the queries
 * only read them.
 */
using Limelight.Engine.Physics;

namespace Limelight.Engine.Navigation;

/// <summary>A floor cut into square cells, each blocked or part of a region within which every cell can be reached.</summary>
internal sealed class NavGrid
{
    private const float CellSize = 0.25f;
    /// <summary>
    /// Unvisited must be 0, which is what a new array holds, so region numbers start at 1.
    /// </summary>
    private const int Blocked = -1, Unvisited = 0;

    private readonly Rect _floor;
    private readonly int _columns, _rows;
    private readonly int[] _regions;

    public NavGrid(Rect floor, IEnumerable<Prism> obstacles, float clearance)
    {
        (_floor, _columns, _rows) =
            (floor, (int)MathF.Ceiling(floor.Width / CellSize), (int)MathF.Ceiling(floor.Height / CellSize));
        _regions = new int[_columns * _rows];
        foreach (var obstacle in obstacles)
            Block(obstacle, clearance);

        for (int cell = 0, region = 1; cell < CellCount; cell++)
        {
            if (_regions[cell] == Unvisited)
                Flood(cell, region++);
        }
    }

    public int CellCount => _regions.Length;

    public bool IsOpen(int cell) => _regions[cell] != Blocked;

    /// <summary>
    /// A point off the floor gets the nearest edge cell, so the answer is a valid index. With 40
    /// columns, a point 0.6 along x and 0.3 along y from the corner lies in column 2 of row 1, cell
    /// 42.
    /// </summary>
    public int CellAt(Vector2 point)
    {
        var place = (point - _floor.Min) / CellSize;
        return Math.Clamp((int)place.Y, 0, _rows - 1) * _columns + Math.Clamp((int)place.X, 0, _columns - 1);
    }

    public Vector2 CentreOf(int cell) => _floor.Min + new Vector2(cell % _columns + 0.5f, cell / _columns + 0.5f) * CellSize;

    /// <summary>
    /// The floor test is needed because CellAt also gives edge cells to points outside.
    /// </summary>
    public bool Holds(int cell, Vector2 point) => _floor.Contains(point) && CellAt(point) == cell;

    /// <summary>
    /// The open cell nearest to a point, among those that can be reached from a given one; -1 when there is none.
    /// </summary>
    public int NearestOpen(Vector2 point, int? reachableFrom = null)
    {
        var (nearest, least) = (CellAt(point), float.MaxValue);
        if (Qualifies(nearest))
            return nearest;

        nearest = -1;
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (Qualifies(cell) && Vector2.DistanceSquared(CentreOf(cell), point) is var distance && distance < least)
                (nearest, least) = (cell, distance);
        }
        return nearest;

        // Comparing regions replaces a search. The start must itself be open, or blocked cells
        // would match it; given an open start there is always an answer, if only the start.
        bool Qualifies(int cell) => reachableFrom is { } start ? _regions[cell] == _regions[start] : IsOpen(cell);
    }

    /// <summary>
    /// Lists the open cells around one, diagonals only where they cut no corner, and answers how many there are.
    /// </summary>
    public int Neighbours(int cell, Span<int> neighbours)
    {
        var (column, row, count) = (cell % _columns, cell / _columns, 0);
        for (var y = Math.Max(0, row - 1); y <= Math.Min(_rows - 1, row + 1); y++)
        {
            for (var x = Math.Max(0, column - 1); x <= Math.Min(_columns - 1, column + 1); x++)
            {
                var next = y * _columns + x;
                // For a diagonal step the last two tests look at the two cells beside it. For a
                // straight step they only repeat the cell itself and the next one.
                if (next != cell && IsOpen(next) && IsOpen(row * _columns + x) && IsOpen(y * _columns + column))
                    neighbours[count++] = next;
            }
        }
        return count;
    }

    public bool IsClearBetween(Vector2 from, Vector2 to)
    {
        // Samples lie less than half a cell apart: a distance of 1 gives 9 parts and 8 tested
        // points. The two ends are not tested.
        var samples = (int)(Vector2.Distance(from, to) / (CellSize / 2)) + 1;
        for (var i = 1; i < samples; i++)
        {
            if (!IsOpen(CellAt(Vector2.Lerp(from, to, i / (float)samples))))
                return false;
        }
        return true;
    }

    private void Block(Prism obstacle, float clearance)
    {
        var reach = new Vector2(obstacle.Reach + clearance);
        // These corners bound a square around the obstacle, cut off at the floor's edge. The
        // distance test below decides within it.
        var (first, last) = (CellAt(obstacle.Centre.Xz() - reach), CellAt(obstacle.Centre.Xz() + reach));
        for (var row = first / _columns; row <= last / _columns; row++)
        {
            for (var cell = row * _columns + first % _columns; cell <= row * _columns + last % _columns; cell++)
            {
                if (obstacle.DistanceTo(CentreOf(cell), out _) < clearance)
                    _regions[cell] = Blocked;
            }
        }
    }

    private void Flood(int start, int region)
    {
        Span<int> neighbours = stackalloc int[8];
        var pending = new Stack<int>([start]);
        _regions[start] = region;
        while (pending.TryPop(out var cell))
        {
            foreach (var next in neighbours[..Neighbours(cell, neighbours)])
            {
                if (_regions[next] != Unvisited)
                    continue;

                // Marked before it is pushed, so that no cell is pushed twice.
                _regions[next] = region;
                pending.Push(next);
            }
        }
    }
}
