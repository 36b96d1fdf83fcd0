namespace Vexo.Utilities.Singleton;

/// <summary>An SDK component of which there is one: the one in the scene or, failing that, one made on first use.</summary>
public abstract class SingletonComponent<T> : Component
    where T : SingletonComponent<T>
{
    private static readonly PerLaunch<T?> _instance = new();

    public bool dontDestroyOnLoad;

    public static T Instance =>
        _instance.Value = _instance.Value.OrNull() ?? App.Current.Game.Find<T>(includeInactive: true) ?? Create();

    /// <summary>False for a duplicate, which is destroyed at the end of the frame in which it woke.</summary>
    protected bool IsRegistered => _instance.Value == this;

    protected override void OnWake()
    {
        if (!_instance.Value.Exists())
            _instance.Value = (T)this;

        if (!IsRegistered)
            Object.Discard();
        else if (dontDestroyOnLoad)
            Object.KeepAcrossScenes();
    }

    protected override void OnDestroy()
    {
        if (IsRegistered)
            _instance.Value = null;
    }

    private static T Create() => App.Current.Game.Add(new SceneObject(typeof(T).Name)).Add(Activator.CreateInstance<T>());
}
