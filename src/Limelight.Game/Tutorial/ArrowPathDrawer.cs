/*
 * Redraws the line and its arrows from the player to _target in each fixed step, then advances
 * _offset so that the arrows creep forward. Arrows are reused from the children of
 * _arrowsContainer, and _arrows lists those placed in the current pass.
 */
namespace Limelight.Game.Tutorial;

/// <summary>Lays a line on the floor from the player to a target, with arrows that creep along it.</summary>
public sealed class ArrowPathDrawer : Component
{
    private const float ArrowHeight = 0.1f;

    public required Transform _player;
    public Transform? _target;
    /// <summary>
    /// The spacing must be above zero, or the loop in DrawPath would not end.
    /// </summary>
    public float _arrowSpacing = 2, _arrowSpeed = 2;
    public required LineRenderer _lineRenderer;

    /// <summary>An arrow that points up, as on a wall.</summary>
    public required Template _arrowPrefab;
    public required SceneObject _arrowsContainer;
    private readonly List<SceneObject> _arrows = [];
    private float _offset;

    public void ChangeTarget(Transform? target) => _target = target;

    public void DrawPath()
    {
        if (_target is null)
            return;

        var (from, to) = (_player.Position, _target.Position);
        _lineRenderer.Points.Clear();
        _lineRenderer.Points.AddRange(from, to);
        _arrows.ForEach(arrow => arrow.SetActive(false));
        _arrows.Clear();

        var direction = (to - from).Normalised();
        // The 90 about X lays the arrow flat. A path along +Z gives a turn of 0, one along +X a
        // turn of 90.
        var heading = new Vector3(90, 90 - float.RadiansToDegrees(MathF.Atan2(direction.Z, direction.X)), 0);
        // With an offset of 0.5, a spacing of 2 and a path of 5, arrows lie at 0.5, 2.5 and 4.5.
        for (var along = _offset; along < Vector3.Distance(from, to); along += _arrowSpacing)
        {
            var arrow = TakeArrow();
            arrow.Transform.Position = from + direction * along + Vector3.UnitY * ArrowHeight;
            arrow.Transform.EulerAngles = heading;
            arrow.SetActive(true);
            _arrows.Add(arrow);
        }
    }

    public void MoveArrows()
    {
        if (_target is null)
            return;

        _offset += _arrowSpeed * Time.DeltaTime;
        // After one full spacing each arrow is about where the next one began, so the jump back
        // hardly shows.
        if (_offset >= _arrowSpacing)
            _offset = 0;
    }

    protected override void OnFirstFrame() => _lineRenderer.Points.Clear();

    protected override void OnFixedStep()
    {
        DrawPath();
        MoveArrows();
    }

    private SceneObject TakeArrow()
    {
        var pool = _arrowsContainer.Transform;
        // The count of arrows placed so far is the index of the next free child, so DrawPath must
        // add each arrow before taking another.
        return _arrows.Count < pool.Children.Count ? pool.Children[_arrows.Count].Object : _arrowPrefab.Spawn(pool);
    }
}
