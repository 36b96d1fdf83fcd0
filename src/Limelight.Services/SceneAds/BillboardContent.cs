namespace Limelight.Services.SceneAds;

/// <summary>An ad as the network books it, whichever billboards show it.</summary>
public sealed record BillboardContent(BillboardFormat Format, int Channel, string LineItemType);
