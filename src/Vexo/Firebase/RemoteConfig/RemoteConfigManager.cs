/*
 * Brings the server's values into GameSettings once OnFirebaseAvailable has activated the object.
 * Start subscribes to updates and then chains the steps: set defaults, fetch, activate, parse,
 * report success. A published update takes a shorter path, which activates and copies just the
 * changed keys. The service's tasks end on their own threads, so settings are written only in
 * actions posted back to the game.
 */
using Limelight.Engine.Storage;
using Limelight.Services;
using Limelight.Services.Configuration;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Vexo.Core;
using Vexo.Utilities.Singleton;

namespace Vexo.Firebase.RemoteConfig;

/// <summary>
/// Overwrites the <see cref="GameSettings"/> with the server's values: at launch, and whenever a change is published.
/// </summary>
public sealed partial class RemoteConfigManager : SingletonServiceManager<RemoteConfigManager>, IFirebaseObserver
{
    public string devPrefixKey = "dev_";

    private GameSettings _gameSettings = null!;

    private static IRemoteConfig Config => OutsideServices.Current.RemoteConfig;

    public void OnFirebaseAvailable() => Object.SetActive(true);

    public void OnFirebaseUnavailable() => OnInitFailedHandler();

    public void OnRemoteConfigUpdated(Action action) => this.AddOnInitSucceedListener(action);

    public void OnRemoteConfigUnavailable(Action action) => this.AddOnInitFailedListener(action);

    protected override void OnEnable() => _gameSettings = GameSettings.Instance;

    protected override void OnDestroy()
    {
        // The service is not owned by this manager and would otherwise keep calling it after its
        // destruction.
        Config.Updated.Remove(ConfigUpdateListenerEventHandler);
        base.OnDestroy();
    }

    protected override IEnumerator<Wait> Start()
    {
        yield return Wait.For(base.Start());
        Log.Info("RemoteConfigManager: InitializeRemoteConfig");
        // Removing first keeps the handler from being registered twice.
        Config.Updated.Remove(ConfigUpdateListenerEventHandler);
        Config.Updated.Add(ConfigUpdateListenerEventHandler);

        // The service takes its defaults as text, built from the present settings. A string goes
        // in without quotes and anything else as compact JSON, so 45 becomes "45" and true becomes
        // "true", forms that Convert can read back.
        var defaults = Json.ParseObject(Json.Write(_gameSettings)).Properties().ToDictionary(
            field => field.Name,
            field => field.Value is JValue { Value: string text } ? text : field.Value.ToString(Formatting.None));
        OnWorker(Config.SetDefaultsAsync(defaults), _ =>
        {
            Log.Info("RemoteConfigManager: RemoteConfig configured and ready!");
            Log.Info("RemoteConfigManager: Fetching data...");
            OnWorker(Config.FetchAsync(TimeSpan.Zero), FetchComplete);
        });
    }

    /// <summary>
    /// The follow-up runs however the task ended, be it success, fault or cancellation, so it must
    /// check the outcome itself where that matters. Hence the fetch is tried even if setting the
    /// defaults failed.
    /// </summary>
    private static void OnWorker(Task task, Action<Task> then) =>
        task.ContinueWith(ended => Guard.Run(then, ended), TaskContinuationOptions.ExecuteSynchronously);

    private static void Activate(Action onMainThread) =>
        OnWorker(Config.ActivateAsync(), _ => App.Current.Game.Post(onMainThread));

    private void FetchComplete(Task fetch)
    {
        Log.Info("RemoteConfigManager:FetchComplete: Fetch "
            + (fetch.IsCanceled ? "canceled." : fetch.IsFaulted ? "encountered an error." : "completed successfully!"));

        // The service's own report decides what follows; the task's state only goes into the log.
        // Success is not announced here, because the values still have to be activated and parsed,
        // while a fetch still pending counts as a failure.
        var report = Config.LastFetch;
        switch (report.Status)
        {
            case FetchStatus.Success:
                Activate(() => OnFetchActivated(report));
                break;
            case FetchStatus.Failure:
                OnInitFailedHandler();
                Log.Info(report.ThrottledUntil is { } end
                    ? $"RemoteConfigManager: Fetch throttled until {end}"
                    : "RemoteConfigManager: Fetch failed for unknown reason");
                break;
            default:
                Log.Info("RemoteConfigManager: Latest Fetch call still pending.");
                OnInitFailedHandler();
                break;
        }
    }

    private void OnFetchActivated(FetchReport report)
    {
        Log.Info($"RemoteConfigManager:FetchComplete: Remote data loaded and ready (last fetch time {report.Time}).");
        // Parsing comes before the success handler, so that listeners already find the new values
        // in GameSettings.
        ParseData();
        Log.Info("RemoteConfigManager:FetchComplete: Update GameSettings values successfully");
        OnInitSucceedHandler();
    }

    private void ConfigUpdateListenerEventHandler(ConfigUpdate update)
    {
        const string Prefix = "RemoteConfigManager:ConfigUpdateListenerEventHandler";
        Log.Info(Prefix);
        if (update.Error is not null)
        {
            Log.Info($"{Prefix}: Error occurred while listening: {update.Error}");
            return;
        }

        Log.Info($"{Prefix}: Updated keys: {string.Join(", ", update.Keys)}");
        // Activation must come first, as CopyKeys reads the active values. No init handler runs on
        // this path, so code that needs the change has to read GameSettings again.
        Activate(() =>
        {
            CopyKeys(update.Keys);
            Log.Info($"{Prefix}: Update GameSettings values successfully");
        });
    }
}
