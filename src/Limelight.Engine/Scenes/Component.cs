namespace Limelight.Engine.Scenes;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. The engine calls its hooks while the object is active in a world.
/// </summary>
public abstract partial class Component : IDestructible
{
    private bool _hasRoutines;

    public SceneObject Object { get; internal set; } = null!;
    public Transform Transform => Object.Transform;
    public string Name => Object.Name;
    public bool IsAlive { get; private set; } = true;

    /// <summary>Among components, a lower order gets each hook earlier; see <see cref="HookOrder"/>.</summary>
    public virtual int Order { get; init; }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            SyncHooks();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    protected internal World World => Object.World ?? throw new InvalidOperationException($"{Name} is not in a scene yet.");

    /// <summary>The first component of a type on the same object.</summary>
    public T? Get<T>()
        where T : class => Object.Get<T>();

    /// <summary>Removes this component, but not its object, at the end of the frame.</summary>
    public void Destroy() => World.DestroyLater(this);

    /// <summary>
    /// Runs the routine's first step now. It ends when the object is deactivated, and does not start on an inactive one.
    /// </summary>
    public Routine? StartRoutine(IEnumerator<Wait> steps)
    {
        if (!IsAlive || !Object.IsActive)
        {
            Log.Warning($"{GetType().Name} cannot start a routine while {Name} is inactive");
            return null;
        }

        _hasRoutines = true;
        using var scope = World.Enter();
        return World.Routines.Start(this, steps);
    }

    public void StopAllRoutines()
    {
        if (_hasRoutines)
            World.Routines.StopAllOf(this);
        _hasRoutines = false;
    }

    /// <summary>
    /// A call after some scaled seconds, which goes on while the object is inactive and ends with the component.
    /// </summary>
    public Tween CallAfter(float seconds, Action call) => Tween.After(seconds, call).InScaledTime().OwnedBy(this);

    /// <summary>As <see cref="CallAfter"/>, and then again every <paramref name="period"/> until it is killed.</summary>
    public Tween CallRepeatedly(float seconds, float period, Action call) =>
        Tween.Pause(period).Delayed(seconds).Looping().OnStart(call).OnLoop(call).OwnedBy(this);
}
