namespace Limelight.Engine.Scenes;

public partial class Transform
{
    private readonly List<Transform> _children = [];

    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => _children;
    public Transform Root => Parent?.Root ?? this;

    /// <summary>The place among the parent's children, which is also the order in which an interface is drawn.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            Parent?._children.Remove(this);
            Parent?._children.Insert(Math.Clamp(value, 0, Parent._children.Count), this);
        }
    }

    /// <summary>
    /// Moves the object to the end of a parent's children or, with none, to the top of its scene. A destroyed one stays out.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = false)
    {
        if (!IsAlive)
            return;

        var (position, rotation) = keepWorldPlacement ? (Position, Rotation) : default;
        Detach();
        Parent = parent;
        parent?._children.Add(this);
        MarkStale();
        if (keepWorldPlacement)
            Place(position, rotation);

        if (parent is null)
            Object.World?.Add(Object);
        else
            parent.Object.World?.Refresh(Object);
    }

    /// <summary>The first direct child of that name.</summary>
    public Transform? FindChild(string name) => _children.Find(child => child.Name == name);

    internal void Detach()
    {
        if (Parent is null)
            Object.World?.RemoveRoot(Object);
        else
            Parent._children.Remove(this);
        Parent = null;
    }
}
