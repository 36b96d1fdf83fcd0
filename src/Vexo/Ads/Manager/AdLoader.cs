namespace Vexo.Ads;

/// <summary>Keeps the units of one format loaded, trying again after each failure with a longer delay.</summary>
/// <param name="Runner">The component on which the load routines run.</param>
internal sealed record AdLoader(Component Runner, AdUnitRegistry Units)
{
    public required Func<AdsMediation, string, bool> HoldsAd { get; init; }
    public required Func<AdsMediation, string, IEnumerator<Wait>> RequestAd { get; init; }
    public bool AnnouncesStart { get; init; } = true;
    public string LoadingLine { get; init; } = "loading ";
    public Action<string> ReportEmptyId { get; init; } = Log.Error;

    /// <summary>Whether the unit's adapter has an ad, whatever else may keep it from being shown.</summary>
    public bool IsLoaded(string adUnitId) => HoldsAd(Units[adUnitId].adsMediation, adUnitId);

    public void Load(string adUnitId) => Runner.StartRoutine(Loading(adUnitId));

    public void LoadIfMissing(string adUnitId)
    {
        if (!IsLoaded(adUnitId))
            Load(adUnitId);
    }

    public void OnLoaded(string adUnitId) => Units[adUnitId].CountAdRetryAttempt(reset: true);

    public void OnFailed(string adUnitId)
    {
        Units[adUnitId].CountAdRetryAttempt(reset: false);
        Load(adUnitId);
    }

    private IEnumerator<Wait> Loading(string adUnitId)
    {
        var (info, prefix) = (Units[adUnitId], $"AdsManager:Internal_Load{Units.Format}Ad: ");
        if (info.isLoading)
        {
            Log.Warning($"{prefix}Ad \"{adUnitId}\" on loading");
            yield break;
        }

        if (adUnitId.Length == 0)
        {
            ReportEmptyId(prefix + "ad unit id is null or empty");
            yield break;
        }

        if (AnnouncesStart)
            Log.Info(prefix + "start to load");
        if (IsLoaded(adUnitId))
            yield break;

        info.isLoading = true;
        yield return Wait.Seconds(info.GetAdRetryDelay());
        Log.Info(prefix + LoadingLine + adUnitId);
        yield return Wait.For(RequestAd(info.adsMediation, adUnitId));
    }
}
