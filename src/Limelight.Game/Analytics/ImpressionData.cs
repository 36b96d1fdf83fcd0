namespace Limelight.Game.Analytics;

/// <summary>One impression, as revenue reports describe it.</summary>
public sealed record ImpressionData(
    string CountryCode, string NetworkName, string AdUnitIdentifier, string Placement, double Revenue, string AdFormat);
