namespace Vexo.Firebase.RemoteConfig;

/// <summary>Something that follows the course of remote configuration.</summary>
public interface IRemoteConfigEventObserver
{
    void OnRemoteConfigUnavailable() { }

    void OnRemoteConfigStartToFetching() { }

    void OnRemoteConfigUpdated() { }
}
