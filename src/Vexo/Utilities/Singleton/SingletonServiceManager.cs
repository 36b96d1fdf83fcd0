namespace Vexo.Utilities.Singleton;

/// <summary>An SDK service of which there is one. It starts at its first frame.</summary>
public abstract class SingletonServiceManager<T> : SingletonService<T>
    where T : SingletonServiceManager<T>
{
    public Signal onInitStart { get; } = [];

    public void AddOnInitStartListener(Action action) => onInitStart.Add(action);

    protected override IEnumerator<Wait> Start()
    {
        OnInitStartHandler();
        yield break;
    }

    protected virtual void OnInitStartHandler()
    {
        Lifecycle.Begin(Name);
        onInitStart.Raise();
    }
}
