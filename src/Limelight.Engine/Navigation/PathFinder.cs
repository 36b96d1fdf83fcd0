/*
 * Finds a way between two points by searching from the goal back to the start, so that the links
 * left in the cells can be followed forwards. Both ends are first moved to open cells of one
 * region, which ensures that the search arrives. The arrays and the queue are shared by all calls,
 * so searches must not overlap.
 */
namespace Limelight.Engine.Navigation;

/// <summary>An A* search over a grid, whose staircase of cells is then pulled straight. It reuses its working space.</summary>
internal sealed class PathFinder(NavGrid grid)
{
    // Slightly greedy: far fewer cells are visited, and straightening hides the small detours.
    private const float Greed = 1.3f;

    private readonly float[] _cost = new float[grid.CellCount];
    private readonly int[] _towardsGoal = new int[grid.CellCount];
    private readonly PriorityQueue<int, float> _frontier = new();

    public void Find(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        var start = grid.NearestOpen(from);
        if (start < 0)
            return;

        var goal = grid.NearestOpen(to, reachableFrom: start);
        SearchBackFrom(goal, start);

        if (!grid.Holds(start, from))
            corners.Add(from = grid.CentreOf(start));
        for (var cell = start; cell != goal; cell = _towardsGoal[cell])
        {
            // While the next cell is in plain sight of the last corner nothing is added; once it
            // is not, the current cell becomes the new corner.
            if (!grid.IsClearBetween(from, grid.CentreOf(_towardsGoal[cell])))
                corners.Add(from = grid.CentreOf(cell));
        }
        corners.Add(grid.Holds(goal, to) ? to : grid.CentreOf(goal));
    }

    private void SearchBackFrom(int goal, int start)
    {
        Span<int> neighbours = stackalloc int[8];
        // The highest value marks a cell as not yet reached. Old links may stay, as only cells
        // reached this time are followed.
        Array.Fill(_cost, float.MaxValue);
        _cost[goal] = 0;
        _frontier.Clear();
        _frontier.Enqueue(goal, 0);
        while (_frontier.TryDequeue(out var cell, out _) && cell != start)
        {
            foreach (var next in neighbours[..grid.Neighbours(cell, neighbours)])
            {
                // A cell keeps the first cost and link that it gets, and so is queued once.
                if (_cost[next] < float.MaxValue)
                    continue;

                (_cost[next], _towardsGoal[next]) = (_cost[cell] + Distance(cell, next), cell);
                _frontier.Enqueue(next, _cost[next] + Greed * Distance(next, start));
            }
        }
    }

    private float Distance(int a, int b) => Vector2.Distance(grid.CentreOf(a), grid.CentreOf(b));
}
