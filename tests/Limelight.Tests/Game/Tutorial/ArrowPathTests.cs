/*
 * Runs an `ArrowPathDrawer` between a player and a chair in a headless host and measures the
 * arrows it lays. The constructor builds the scene anew for each test, with both ends at the
 * origin until a test moves the chair.
 */
using Limelight.Game.Tutorial;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Tutorial;

public sealed class ArrowPathTests : IDisposable
{
    private const float Slack = 0.05f;

    private readonly HeadlessHost _host = new();
    private readonly SceneObject _player = new("Player"), _chair = new("Chair"), _pool = new("Arrows");
    private readonly LineRenderer _line = new();

    public ArrowPathTests()
    {
        var path = new ArrowPathDrawer
        {
            _player = _player.Transform,
            _target = _chair.Transform,
            _lineRenderer = _line,
            _arrowPrefab = new(() => new SceneObject("Arrow")),
            _arrowsContainer = _pool,
        };
        _host.World.Add(_player);
        _host.World.Add(_chair);
        _host.World.Add(new SceneObject("Arrow path").Holding(_pool).With(_line, path));
    }

    /// <summary>
    /// Pooled arrows that are switched off remain children of the container, so only active ones
    /// count as laid.
    /// </summary>
    private List<Transform> Arrows => [.. _pool.Transform.Children.Where(arrow => arrow.Object.ActiveSelf)];

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Arrows_two_apart_creep_to_the_chair_so_that_one_passes_every_point_each_second()
    {
        _chair.Transform.Position = new(9, 0, 0);
        _host.Run(0.3f);
        var before = Arrows.ConvertAll(arrow => arrow.Position);
        _host.Run(0.5f);
        var halfway = Arrows.ConvertAll(arrow => arrow.Position.X);
        _host.Run(0.5f);

        Assert.All(before.Zip(before.Skip(1)), pair => Assert.Equal(2, pair.Second.X - pair.First.X, Slack));
        Assert.All(before, place => Assert.Equal((0.1f, 0), (place.Y, place.Z)));
        // Half a second moves an arrow by 1, so a full second moves it by 2, which is the spacing.
        // Each arrow then stands where its neighbour was and the row looks unchanged.
        Assert.Equal(before[0].X + 1, halfway[0], Slack);
        Assert.Equal(before[0].X, Arrows[0].Position.X, Slack);
        Assert.All(Arrows, arrow => Assert.Equal(new Vector3(90, 90, 0), arrow.EulerAngles, new AnglesWithin(0.5f)));
        // This counts inactive arrows too, so the pool must reuse them instead of growing as they
        // creep.
        Assert.Equal(5, _pool.Transform.Children.Count);
        Assert.Equal([Vector3.Zero, new(9, 0, 0)], _line.Points);
    }

    [Fact]
    public void No_arrow_is_laid_when_she_stands_at_the_chair()
    {
        _host.Run(0.5f);

        Assert.Empty(Arrows);
        Assert.Equal([Vector3.Zero, Vector3.Zero], _line.Points);
    }

    private sealed class AnglesWithin(float degrees) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= degrees;

        /// <summary>
        /// Vectors that count as equal must share a hash, and with a tolerance only a constant can
        /// promise that.
        /// </summary>
        public int GetHashCode(Vector3 angles) => 0;
    }
}
