namespace Vexo.Ads;

/// <summary>Which adapter serves an ad unit, and how its loading stands.</summary>
public sealed class AdUnitInfo
{
    public required AdsMediation adsMediation;
    public int currentNumberOfRetries;

    /// <summary>Caps the delay between retries, not their number.</summary>
    public int maximumNumberOfRetries = 5;

    public bool isLoading;

    /// <summary>In seconds: none at first, then twice as long after each failure.</summary>
    public int GetAdRetryDelay() =>
        currentNumberOfRetries == 0 ? 0 : 1 << Math.Min(maximumNumberOfRetries, currentNumberOfRetries);

    public void CountAdRetryAttempt(bool reset) =>
        (currentNumberOfRetries, isLoading) = (reset ? 0 : currentNumberOfRetries + 1, false);
}
