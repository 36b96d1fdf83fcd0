namespace Limelight.Services.SceneAds;

/// <summary>What a billboard has earned by being seen.</summary>
public sealed record BillboardImpression(string PlacementId, BillboardFormat Format, double NetRevenue, string Currency);
