/*
 * Loads assets through callbacks and keeps tracked ones on a shelf per category, together with the
 * action that releases them. Every load goes through Load, which sorts success from failure; the
 * public methods differ in what they do with the loaded asset. A kept asset stays until
 * RemoveAsset, RemoveAllAsset or a later load of the same reference releases it.
 */
using Limelight.Engine.Loading;

namespace Limelight.Game.Dance.Songs;

/// <summary>Loads assets by reference, and keeps each one for the next time that it is asked for.</summary>
public static class LoadAssetSystem
{
    private static readonly PerLaunch<Dictionary<AssetDictType, Dictionary<object, Kept>>> Shelves =
        new(() => Enum.GetValues<AssetDictType>().ToDictionary(category => category, _ => new Dictionary<object, Kept>()));

    /// <summary>An asset that is already kept is handed over inside the call.</summary>
    public static void LoadAssetTrackHandle<T>(
        AssetReference<T> reference, AssetDictType category, Action<T>? onComplete, Action? onFailed = null)
        where T : class
    {
        // Assets are stored as plain objects, so a later request for the same reference must ask
        // for a type that the kept asset can be cast to.
        var shelf = Shelves.Value[category];
        if (shelf.TryGetValue(reference, out var kept))
        {
            onComplete?.Invoke((T)kept.Asset);
            return;
        }

        Load(reference, onFailed, (asset, release) =>
        {
            onComplete?.Invoke(asset);
            // Two requests made before the first has finished both load. The second to finish
            // releases the first one's entry here before storing its own, so no handle is
            // overwritten unreleased.
            RemoveAsset(reference, category);
            shelf[reference] = new(asset, release);
        });
    }

    public static void LoadAssetTrackHandle<T>(
        string address, AssetDictType category, Action<T>? onComplete, Action? onFailed = null)
        where T : class => LoadAssetTrackHandle(new AssetReference<T>(address), category, onComplete, onFailed);

    public static void LoadAssetUnTrackHandle<T>(string address, Action<T>? onComplete, Action? onFailed = null)
        where T : class => Load(new AssetReference<T>(address), onFailed, (asset, release) =>
        {
            // The release follows as soon as the callback returns, so the callback should finish
            // with the asset before then.
            onComplete?.Invoke(asset);
            release();
        });

    public static void InstantiateAssetHandle<T>(
        AssetReference<Template> reference, Transform parent, Action<T>? onComplete, Action? onFailed = null)
        where T : class => Load(reference, onFailed, (template, _) =>
        {
            var component = template.Spawn<T>(parent);
            onComplete?.Invoke(component);
        });

    public static void RemoveAsset<T>(AssetReference<T> reference, AssetDictType category)
        where T : class
    {
        // Removing a reference that is not on the shelf does nothing.
        if (Shelves.Value[category].Remove(reference, out var kept))
            kept.Release();
    }

    public static void RemoveAllAsset(AssetDictType category)
    {
        // Releasing has to come before clearing, since the shelf holds the release actions.
        foreach (var kept in Shelves.Value[category].Values)
            kept.Release();
        Shelves.Value[category].Clear();
    }

    private static void Load<T>(AssetReference<T> reference, Action? onFailed, Action<T, Action> onLoaded)
        where T : class
    {
        var handle = reference.Load();
        handle.Then(asset =>
        {
            // A null asset counts as failure: onFailed runs, the address is logged, and the
            // success callback is not called.
            if (asset is not null)
            {
                onLoaded(asset, handle.Release);
                return;
            }

            onFailed?.Invoke();
            Log.Error($"Load Asset Failed: {reference.Address}");
        });
    }

    private readonly record struct Kept(object Asset, Action Release);
}
