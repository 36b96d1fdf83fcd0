namespace Limelight.Game.Common;

/// <summary>A scene manager of which there is one. It is found among the active objects, never created.</summary>
public abstract class Singleton<T> : Component
    where T : Singleton<T>
{
    private static readonly PerLaunch<T?> instance = new();

    public bool dontDestroyOnload;

    /// <summary>For the managers that the scene is known to hold; elsewhere ask <see cref="InstanceOrNull"/>.</summary>
    public static T Instance => InstanceOrNull!;

    public static T? InstanceOrNull => instance.Value = instance.Value.OrNull() ?? App.Current.Game.Find<T>();

    /// <summary>False for a duplicate, which is destroyed at the end of the frame in which it woke.</summary>
    protected bool IsRegistered => instance.Value == this;

    protected override void OnWake()
    {
        if (!instance.Value.Exists())
            instance.Value = (T)this;

        if (!IsRegistered)
            Object.Discard();
        else if (dontDestroyOnload)
            Object.KeepAcrossScenes();
    }

    protected override void OnDestroy() => instance.Value = null;
}
