namespace Limelight.Engine.Scenes;

/// <summary>
/// A named node of a scene: a transform and its components. A new one is in no world and gets no hook, so a tree can be built
/// and wired in peace; it comes alive when it is put under a living object or added to a <see cref="Scenes.World"/>.
/// </summary>
public sealed partial class SceneObject : IDestructible
{
    private readonly List<Component> _components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Object = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; cameras and ray casts choose layers with a <see cref="LayerMask"/>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public World? World { get; private set; }
    public IReadOnlyList<Component> Components => _components;
    public bool IsAlive { get; private set; } = true;

    /// <summary>The object's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In a world and switched on, as is everything above it.</summary>
    public bool IsActive { get; private set; }

    internal bool IsKeptAcrossScenes { get; private set; }

    public T Add<T>(T component)
        where T : Component
    {
        component.Object = this;
        _components.Add(component);
        component.SyncHooks();
        return component;
    }

    /// <summary>Wake, enable and disable hooks run inside this call.</summary>
    public void SetActive(bool active)
    {
        if (ActiveSelf == active)
            return;

        ActiveSelf = active;
        World?.Refresh(this);
    }

    /// <summary>Removes the object and everything under it at the end of the frame. Asking twice is harmless.</summary>
    public void Destroy()
    {
        if (World is null)
            TearDown();
        else
            World.DestroyLater(this);
    }

    /// <summary>
    /// Destroys the object and switches it off at once, so that it gets no first frame in the time it has left.
    /// </summary>
    public void Discard()
    {
        SetActive(false);
        Destroy();
    }

    /// <summary>Lets the tree that holds this object outlive scene loads.</summary>
    public void KeepAcrossScenes() => Transform.Root.Object.IsKeptAcrossScenes = true;

    /// <summary>Undoes <see cref="KeepAcrossScenes"/>: the tree goes when the open scene does.</summary>
    public void JoinOpenScene() => Transform.Root.Object.IsKeptAcrossScenes = false;

    public override string ToString() => Name;

    /// <summary>Brings the flags of the whole tree up to date before any hook runs, and lists who has to hear of it.</summary>
    internal void UpdateActivity(World world, bool parentIsActive, List<Component> affected)
    {
        var active = IsAlive && parentIsActive && ActiveSelf;
        if (World == world && IsActive == active)
            return;

        (World, IsActive) = (world, active);
        affected.AddRange(_components);
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].Object.UpdateActivity(world, active, affected);
    }

    internal void Remove(Component component)
    {
        component.TearDown();
        _components.Remove(component);
    }

    internal void TearDown()
    {
        if (!IsAlive)
            return;

        IsActive = false;
        for (var i = 0; i < _components.Count; i++)
            _components[i].TearDown();
        while (Transform.Children.Count > 0)
            Transform.Children[0].Object.TearDown();

        IsAlive = false;
        Transform.Detach();
    }
}
