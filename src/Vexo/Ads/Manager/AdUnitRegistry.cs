namespace Vexo.Ads;

/// <summary>The ad units of one format, as the <see cref="AdsManager"/> looks them up and changes them.</summary>
/// <param name="Format">The format as messages name it.</param>
internal readonly record struct AdUnitRegistry(string Format, IDictionary<string, AdUnitInfo> Units)
{
    public AdUnitInfo this[string adUnitId] => Units.TryGetValue(adUnitId, out var info)
        ? info
        : throw new KeyNotFoundException($"AdsManager:Get{Format}AdUnitInfo: AdUnit \"{adUnitId}\" not found");

    /// <summary>Whether an operation was given an id at all. When not, it is warned of.</summary>
    public static bool IsNamed(string? adUnitId, string operation)
    {
        if (string.IsNullOrEmpty(adUnitId))
            Log.Warning($"AdsManager:{operation}: ad unit id is null or empty");
        return !string.IsNullOrEmpty(adUnitId);
    }

    public void Replace(string adUnitId, AdUnitInfo info)
    {
        Units.Remove(adUnitId);
        if (adUnitId.Length > 0)
            Units.Add(adUnitId, info);
    }
}
