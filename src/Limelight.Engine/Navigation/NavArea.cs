using Limelight.Engine.Physics;

namespace Limelight.Engine.Navigation;

/// <summary>
/// A level floor to find ways across: a rectangle about its object, less the solid colliders under that object.
/// </summary>
public sealed class NavArea : Component
{
    private const float WalkerHeight = 1.7f;

    /// <summary>Along the world's x and z.</summary>
    public required Vector2 Size { get; init; }

    /// <summary>From the object's position to the middle of the floor, along the world's x and z.</summary>
    public Vector2 Centre { get; init; }

    /// <summary>How far ways keep from furniture and walls.</summary>
    public float Clearance { get; init; } = 0.4f;

    /// <summary>Open floor, measured from the object, that ways lead round although bodies may cross it.</summary>
    public List<Rect> KeepOut { get; } = [];

    public Rect Floor => new(Transform.Position.Xz() + Centre - Size / 2, Transform.Position.Xz() + Centre + Size / 2);

    // Made on first use; the furniture does not move afterwards.
    private NavGrid Grid => field ??= new NavGrid(Floor, Obstacles().Concat(KeepOut.Select(ShapeOf)), Clearance);
    private PathFinder Finder => field ??= new PathFinder(Grid);

    /// <summary>The running area that a point lies on.</summary>
    public static NavArea? At(Vector3 point)
    {
        foreach (var area in World.Current.Roster<NavArea>())
        {
            if (area.Floor.Contains(point.Xz()))
                return area;
        }
        return null;
    }

    public bool IsWalkable(Vector3 point) => Grid.IsOpen(Grid.CellAt(point.Xz())) && Floor.Contains(point.Xz());

    /// <summary>Fills <paramref name="corners"/> with the way to the reachable point nearest to <paramref name="to"/>.</summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector2> corners) => Finder.Find(from.Xz(), to.Xz(), corners);

    protected override void OnEnable() => World.Roster<NavArea>().Add(this);

    protected override void OnDisable() => World.Roster<NavArea>().Remove(this);

    private Prism ShapeOf(Rect stretch) =>
        new(Transform.Position + stretch.Centre.OnFloor(), (stretch.Size / 2).OnFloor(), Vector2.UnitX, IsRound: false);

    private IEnumerable<Prism> Obstacles() => Object.GetAllInChildren<Collider>(includeInactive: true)
        .Where(collider => collider.IsSolid)
        .Select(collider => collider.Shape)
        .Where(shape => shape.OverlapsHeights(Transform.Position.Y + Body.StepHeight, Transform.Position.Y + WalkerHeight));
}
