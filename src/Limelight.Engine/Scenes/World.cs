namespace Limelight.Engine.Scenes;

/// <summary>A tree of living objects with its own clock, routines and tweens.</summary>
public sealed partial class World
{
    private readonly List<SceneObject> _roots = [];
    private readonly Dictionary<Type, object> _rosters = [];
    private readonly Stack<List<Component>> _spareLists = new();

    internal World(App app)
    {
        App = app;
        Routines = new RoutineRunner(Clock);
    }

    /// <summary>The world whose code is running: the game's, unless a hook of the overlay is on the stack.</summary>
    public static World Current => App.Current.ActiveWorld;

    public App App { get; }
    public Clock Clock { get; } = new();
    public IReadOnlyList<SceneObject> Roots => _roots;
    public int TweenCount => Tweens.Count;

    internal HookScheduler Hooks { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; } = new();

    /// <summary>Puts a tree at the top of the scene. Its wake and enable hooks run inside this call.</summary>
    public SceneObject Add(SceneObject root)
    {
        _roots.Add(root);
        Refresh(root);
        return root;
    }

    /// <summary>
    /// The list in which components of a kind enter themselves while they run, so that nobody searches every frame.
    /// </summary>
    public List<T> Roster<T>()
    {
        if (!_rosters.TryGetValue(typeof(T), out var roster))
            _rosters[typeof(T)] = roster = new List<T>();
        return (List<T>)roster;
    }

    /// <summary>Searches the whole scene, so it is no call for every frame.</summary>
    public T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in _roots)
        {
            if ((includeInactive || root.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class => [.. Objects(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        _roots.Where(root => includeInactive || root.ActiveSelf).SelectMany(root => root.Tree(includeInactive));

    /// <summary>
    /// Makes this the current world until the scope is disposed, for code that calls from one world into the other.
    /// </summary>
    public Scope Enter() => new(this);

    internal void RemoveRoot(SceneObject root) => _roots.Remove(root);

    internal void Refresh(params ReadOnlySpan<SceneObject> trees)
    {
        // Hooks activate objects in their turn, so each call in progress needs a list of its own.
        var affected = _spareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
            tree.UpdateActivity(this, tree.Transform.Parent?.Object.IsActive ?? true, affected);

        SortByOrder(affected);
        foreach (var component in affected)
            component.SyncHooks();

        affected.Clear();
        _spareLists.Push(affected);
    }

    // An insertion sort: it is stable, allocates nothing, and nearly all orders are equal.
    private static void SortByOrder(List<Component> components)
    {
        for (var i = 1; i < components.Count; i++)
        {
            for (var j = i; j > 0 && components[j - 1].Order > components[j].Order; j--)
                (components[j - 1], components[j]) = (components[j], components[j - 1]);
        }
    }

    public readonly ref struct Scope
    {
        private readonly World _previous;

        internal Scope(World world) => (_previous, world.App.ActiveWorld) = (world.App.ActiveWorld, world);

        public void Dispose() => _previous.App.ActiveWorld = _previous;
    }
}
