namespace Vexo.Utilities.Singleton;

/// <summary>What the current and the older base of singleton services have in common.</summary>
public abstract class SingletonService<T> : SingletonComponent<T>, IService
    where T : SingletonService<T>
{
    public ManagerStatus status => Lifecycle.Status;
    public bool isInitialized => Lifecycle.IsInitialized;
    public Signal onInitSucceed => Lifecycle.Succeeded;
    public Signal onInitFailed => Lifecycle.Failed;
    public Signal onInitFinished => Lifecycle.Finished;

    private protected ServiceLifecycle Lifecycle { get; } = new();

    protected sealed override void OnFirstFrame() => StartRoutine(Start());

    /// <summary>An override waits for its base, does its own start-up, and ends by calling one of the two handlers.</summary>
    protected abstract IEnumerator<Wait> Start();

    protected virtual void OnInitFailedHandler() => Lifecycle.Fail(Name);

    protected virtual void OnInitSucceedHandler() => Lifecycle.Succeed(Name);
}
