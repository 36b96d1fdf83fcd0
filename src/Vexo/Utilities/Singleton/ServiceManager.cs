namespace Vexo.Utilities.Singleton;

/// <summary>A service of which there may be several, such as an ad network's adapter.</summary>
public abstract class ServiceManager : Component, IService
{
    private readonly ServiceLifecycle _lifecycle = new();

    public ManagerStatus status => _lifecycle.Status;
    public bool isInitialized => _lifecycle.IsInitialized;
    public Signal onInitSucceed => _lifecycle.Succeeded;
    public Signal onInitFailed => _lifecycle.Failed;
    public Signal onInitFinished => _lifecycle.Finished;

    protected sealed override void OnFirstFrame() => StartRoutine(Start());

    /// <summary>An override waits for this first, does its own start-up, and ends by calling one of the two handlers.</summary>
    protected virtual IEnumerator<Wait> Start()
    {
        _lifecycle.Begin(Name);
        yield break;
    }

    protected virtual void OnInitFailedHandler() => _lifecycle.Fail(Name);

    protected virtual void OnInitSucceedHandler() => _lifecycle.Succeed(Name);
}
