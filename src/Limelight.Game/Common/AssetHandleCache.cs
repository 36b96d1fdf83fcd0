using Limelight.Engine.Loading;

namespace Limelight.Game.Common;

/// <summary>The loads that have succeeded, kept for the rest of the run.</summary>
public sealed class AssetHandleCache<TKey, TValue> : ProjectSingleton<AssetHandleCache<TKey, TValue>>
    where TKey : notnull
    where TValue : class
{
    public readonly Dictionary<TKey, AssetHandle<TValue>> asyncOperationHandle = [];
}
