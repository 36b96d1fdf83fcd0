/*
 * Keeps the start-up state and signals that the service bases expose. Begin sets Starting; Succeed
 * or Fail then raises its own signal before the shared handler sets Finished and raises the common
 * one.
 */
namespace Vexo.Utilities.Singleton;

/// <summary>The start-up of a service, for the singleton and the plain base, which cannot share a base class.</summary>
internal sealed class ServiceLifecycle
{
    public ManagerStatus Status { get; private set; }
    public bool IsInitialized { get; private set; }
    public Signal Succeeded { get; } = [];
    public Signal Failed { get; } = [];
    public Signal Finished { get; } = [];

    public void Begin(string name, string refusal = "Cant start manager multiple times")
    {
        Log.Info(name + " is starting...");
        // Only a success bars another Begin; a service that failed may start again.
        if (IsInitialized)
            throw new InvalidOperationException(refusal);

        Status = ManagerStatus.Starting;
    }

    public void Succeed(string name)
    {
        Log.Info(name + " init succeed");
        // Set before the signal, so listeners already read true here, though Status does not
        // become Finished until they have run.
        IsInitialized = true;
        Succeeded.Raise();
        OnInitFinishedHandler(name);
    }

    public void Fail(string name)
    {
        Log.Info(name + " init failed");
        Failed.Raise();
        OnInitFinishedHandler(name);
    }

    private void OnInitFinishedHandler(string name)
    {
        Log.Info(name + " was finished");
        Status = ManagerStatus.Finished;
        Finished.Raise();
    }
}
