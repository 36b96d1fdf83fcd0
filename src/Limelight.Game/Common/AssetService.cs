using Limelight.Engine.Loading;

namespace Limelight.Game.Common;

/// <summary>Loads assets by address, once. A failure is not remembered, so asking again tries again.</summary>
public static class AssetService<TKey, TValue>
    where TKey : notnull
    where TValue : class
{
    public static AssetHandle<TValue> LoadAssetAsync(TKey key)
    {
        var cache = AssetHandleCache<TKey, TValue>.Instance.asyncOperationHandle;
        if (cache.TryGetValue(key, out var stored))
            return stored;

        var handle = Assets.Load<TValue>($"{key}");
        handle.Then(asset =>
        {
            if (asset is null)
                Log.Error($"Load Failed: {key}");
            else
                cache[key] = handle;
        });
        return handle;
    }
}
