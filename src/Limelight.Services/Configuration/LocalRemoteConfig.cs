/*
 * Keeps three maps: defaults, what the server last gave, and what is active. A fetch or a saved
 * services file replaces _fetched, ActivateAsync points _active at it, and the indexer looks in
 * _active before _defaults. New values therefore stay unread until ActivateAsync has run after
 * they arrived.
 */
using Limelight.Services.Simulation;

namespace Limelight.Services.Configuration;

/// <summary>Remote configuration whose server is the services file: saving the file publishes a change.</summary>
internal sealed class LocalRemoteConfig : IRemoteConfig
{
    private const float FetchSeconds = 0.3f;

    private static readonly Dictionary<string, string> Nothing = [];

    private IReadOnlyDictionary<string, string> _defaults = Nothing, _fetched = Nothing, _active = Nothing;

    public LocalRemoteConfig() => ServicesFile.Changed.Add(Publish);

    public Signal<ConfigUpdate> Updated { get; } = new();

    public FetchReport LastFetch { get; private set; } = new(FetchStatus.Pending);

    /// <summary>
    /// A key found in neither map still yields a value, marked Static, instead of an exception.
    /// </summary>
    public ConfigValue this[string key] =>
        _active.TryGetValue(key, out var text) ? new(text, ConfigSource.Remote)
        : _defaults.TryGetValue(key, out text) ? new(text, ConfigSource.Default)
        : new("", ConfigSource.Static);

    public Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults) =>
        Delivery.OnWorker(0, () => _defaults = defaults);

    public Task FetchAsync(TimeSpan acceptedAge) => Delivery.OnWorker(FetchSeconds, () =>
    {
        // Only a success can stand in: with an accepted age of an hour, one from 59 minutes ago
        // ends the call here, while a failure is retried at once.
        if (LastFetch.Status == FetchStatus.Success && Time.WallClock - LastFetch.Time < acceptedAge)
            return;

        var server = ServicesFile.Behaviour;
        LastFetch = new(server.IsOffline ? FetchStatus.Failure : FetchStatus.Success, Time.WallClock);
        if (!server.IsOffline)
            _fetched = server.RemoteConfig;
    });

    public Task ActivateAsync() => Delivery.OnWorker(0, () => _active = _fetched);

    private void Publish()
    {
        if (ServicesFile.Behaviour is not { IsOffline: false, RemoteConfig: var published })
            return;

        // The union also catches removed keys, whose missing side compares as null: going from
        // a=1, b=2 to a=1, c=3 reports c and b.
        var changed = published.Keys.Union(_fetched.Keys)
            .Where(key => published.GetValueOrDefault(key) != _fetched.GetValueOrDefault(key))
            .ToList();
        // Replaced before the signal is raised, so that a listener that activates in response gets
        // the new values.
        _fetched = published;
        if (changed.Count > 0)
            Updated.Raise(new(changed));
    }
}
