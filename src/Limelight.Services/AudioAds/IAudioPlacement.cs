using Limelight.Engine.UI;
using Limelight.Services.Ads;

namespace Limelight.Services.AudioAds;

/// <summary>One slot for audio ads, which keeps itself filled.</summary>
public interface IAudioPlacement
{
    string Id { get; }
    AudioAdKind Kind { get; }
    AudioAdEvents Events { get; }
    bool IsAvailable { get; }
    bool IsPlaying { get; }

    /// <param name="size">The side of an icon, in device-independent pixels.</param>
    void PlaceAt(AdSpot spot, float? size = null);

    /// <summary>Makes the icon as large as fits into a rectangle of the game's interface.</summary>
    void FitInto(UiRect rect, AdPosition position, Canvas rootCanvas);

    void Show();

    void Remove();
}
