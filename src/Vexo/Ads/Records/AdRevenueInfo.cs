namespace Vexo.Ads;

/// <summary>What one impression earned, whichever network it came from.</summary>
public sealed class AdRevenueInfo
{
    public string? AdPlatform { get; set; }
    public string? AdSource { get; set; }
    public string? AdUnitName { get; set; }
    public string? AdFormat { get; set; }
    public double Value { get; set; }
    public string? Currency { get; set; }
    public string? Placement { get; set; }
    public string? RevenuePrecision { get; set; }
}
