namespace Vexo.Utilities;

/// <summary>
/// Takes work from any thread and starts it on the main one, in the order of posting, at the next frame update.
/// </summary>
public sealed class MainThreadDispatcher : Component
{
    private static readonly PerLaunch<Queue<IEnumerator<Wait>>> _executionQueue = new(() => []);
    private static readonly PerLaunch<MainThreadDispatcher?> _instance = new();

    /// <summary>The first call may create an object, so it has to come from the main thread.</summary>
    public static MainThreadDispatcher Instance =>
        _instance.Value ?? App.Current.Game.Add(new SceneObject("Main Thread Dispatcher")).Add(new MainThreadDispatcher());

    public static IEnumerator<Wait> ActionWrapper(Action action)
    {
        action();
        yield return Wait.Frame;
    }

    public void RunOnMainThread(IEnumerator<Wait> routine)
    {
        var queue = _executionQueue.Value;
        lock (queue)
            queue.Enqueue(routine);
    }

    public void RunOnMainThread(Action action) => RunOnMainThread(ActionWrapper(action));

    public Task<bool> RunOnMainThreadAsync(Action action)
    {
        var completion = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        RunOnMainThread(() =>
        {
            try
            {
                action();
                completion.SetResult(true);
            }
            catch (System.Exception error)
            {
                completion.SetException(error);
            }
        });
        return completion.Task;
    }

    protected override void OnWake()
    {
        if (_instance.Value.Exists())
        {
            Destroy();
            return;
        }

        _instance.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnUpdate()
    {
        if (_instance.Value != this)
            return;

        var queue = _executionQueue.Value;
        lock (queue)
        {
            while (queue.TryDequeue(out var routine))
                StartRoutine(routine);
        }
    }

    protected override void OnDestroy()
    {
        if (_instance.Value == this)
            _instance.Value = null;
    }
}
