using Newtonsoft.Json;

namespace Vexo.Ads;

/// <summary>
/// What the listeners of the <see cref="AdsManager"/> are told: the unit, with the error or the revenue if there is one.
/// </summary>
public sealed class AdReportInfo(string adUnitId)
{
    public string adUnitId = adUnitId;
    public AdErrorInfo? errorInfo;
    public AdRevenueInfo? adRevenueInfo;

    public AdReportInfo(string adUnitId, AdErrorInfo errorInfo)
        : this(adUnitId) => this.errorInfo = errorInfo;

    public AdReportInfo(string adUnitId, AdRevenueInfo adRevenueInfo)
        : this(adUnitId) => this.adRevenueInfo = adRevenueInfo;

    /// <summary>The revenue of a report that is known to be of an impression.</summary>
    [JsonIgnore]
    public AdRevenueInfo Revenue => adRevenueInfo ?? throw new InvalidOperationException($"{adUnitId} reported no revenue.");

    public string ToJson() => JsonConvert.SerializeObject(this);
}
