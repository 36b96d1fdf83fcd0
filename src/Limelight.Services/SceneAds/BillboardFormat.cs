namespace Limelight.Services.SceneAds;

/// <summary>The shape and medium of a billboard's ad. One that is neither a banner nor a video is heard.</summary>
public sealed record BillboardFormat(string Id, string Name, bool IsBanner, bool IsVideo)
{
    public static BillboardFormat WidePoster { get; } = new("poster-16x9", "Wide poster", IsBanner: true, IsVideo: false);
}
