namespace Limelight.Engine.Loading;

/// <summary>
/// Loads what the <see cref="ContentCatalog"/> holds. A load completes on a later frame, also when the asset is cached.
/// </summary>
public static class Assets
{
    private static readonly PerLaunch<Dictionary<string, object>> Cache = new(() => []);

    public static AssetHandle<T> Load<T>(string address)
        where T : class => new(address, () => LoadNow<T>(address));

    public static AssetHandle<List<T>> LoadByLabel<T>(string label, Action<T>? onEach = null)
        where T : class => new(label, () =>
        {
            List<T> assets = [.. App.Current.Content.Labelled(label).Select(LoadNow<T>).OfType<T>()];
            if (onEach is not null)
                assets.ForEach(onEach);
            return assets.Count > 0 ? assets : null;
        });

    /// <summary>
    /// For the few assets that cannot wait, such as settings. Null when the build holds none of that address and type.
    /// </summary>
    public static T? LoadNow<T>(string address)
        where T : class
    {
        if (!Cache.Value.TryGetValue(address, out var asset) && (asset = App.Current.Content.Create(address)) is not null)
            Cache.Value[address] = asset;
        return asset as T;
    }

    internal static void Release(string address) => Cache.Value.Remove(address);
}
