namespace Limelight.Services.Configuration;

/// <summary>
/// Settings kept on a server. Its tasks end on worker threads; fetched values count only once they are activated.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Raised when the server has published a change, which is then fetched but not yet active.</summary>
    Signal<ConfigUpdate> Updated { get; }

    FetchReport LastFetch { get; }

    ConfigValue this[string key] { get; }

    Task SetDefaultsAsync(IReadOnlyDictionary<string, string> defaults);

    /// <param name="acceptedAge">How old the last fetch may be and still stand in for this one.</param>
    Task FetchAsync(TimeSpan acceptedAge);

    Task ActivateAsync();
}
