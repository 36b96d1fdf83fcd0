namespace Vexo.Utilities.Singleton;

/// <summary>The older base of singleton services, which has no start event.</summary>
[Obsolete("Derive from SingletonServiceManager<T> instead.")]
public abstract class SingletonManager<T> : SingletonService<T>
    where T : SingletonManager<T>
{
    protected override IEnumerator<Wait> Start()
    {
        Lifecycle.Begin(Name, "Cant start manager multiple times.");
        yield break;
    }
}
