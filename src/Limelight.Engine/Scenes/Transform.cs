namespace Limelight.Engine.Scenes;

/// <summary>Where an object stands, relative to its parent and in the world.</summary>
public partial class Transform : IDestructible
{
    private Matrix4x4 _localToWorld;
    private bool _isStale = true;
    private int _version;

    public SceneObject Object { get; internal set; } = null!;
    public string Name => Object.Name;
    public bool IsAlive => Object.IsAlive;

    public Vector3 LocalPosition
    {
        get => Origin + Offset;
        set => Offset = value - Origin;
    }

    public Quaternion LocalRotation { get; set => Change(ref field, value); } = Quaternion.Identity;
    public Vector3 LocalScale { get; set => Change(ref field, value); } = Vector3.One;

    public Vector3 LocalEulerAngles
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>Setting it does nothing under a parent that is scaled to nothing, where every place is the same.</summary>
    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set
        {
            if (Parent is null)
                LocalPosition = value;
            else if (Matrix4x4.Invert(Parent.LocalToWorld, out var toLocal))
                LocalPosition = Vector3.Transform(value, toLocal);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Normalize(Quaternion.Conjugate(Parent.Rotation) * value);
    }

    public Vector3 EulerAngles
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.Euler(value);
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.UnitZ);
    public Vector3 Right => Rotation.Rotate(Vector3.UnitX);
    public Vector3 Up => Rotation.Rotate(Vector3.UnitY);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref _localToWorld;
        }
    }

    /// <summary>Changes whenever the world placement may have, so that work derived from it can be kept until then.</summary>
    public int Version
    {
        get
        {
            Refresh();
            return _version;
        }
    }

    /// <summary>The point of the parent's space from which <see cref="Offset"/> is measured.</summary>
    protected virtual Vector3 Origin => Vector3.Zero;

    protected Vector3 Offset { get; set => Change(ref field, value); }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Not a number while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        Matrix4x4.Invert(LocalToWorld, out var toLocal);
        return Vector3.Transform(worldPoint, toLocal);
    }

    /// <summary>Turns the z axis towards a point; standing on the point changes nothing.</summary>
    public void LookAt(Vector3 worldPoint)
    {
        var direction = worldPoint - Position;
        if (direction.LengthSquared() > 1e-10f)
            Rotation = Rotations.Facing(direction);
    }

    public void Place(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    protected void Change<T>(ref T member, T value)
        where T : IEquatable<T>
    {
        if (member.Equals(value))
            return;

        member = value;
        MarkStale();
    }

    /// <summary>Lets a subclass recompute what it derives from its parent.</summary>
    protected virtual void OnRefresh() { }

    protected void Refresh()
    {
        if (!_isStale)
            return;

        OnRefresh();
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _isStale = false;
        _version++;
    }

    private void MarkStale()
    {
        // Everything under a stale transform is stale already.
        if (_isStale)
            return;

        _isStale = true;
        foreach (var child in _children)
            child.MarkStale();
    }
}
