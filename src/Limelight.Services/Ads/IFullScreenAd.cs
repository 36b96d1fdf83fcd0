namespace Limelight.Services.Ads;

/// <summary>An ad that covers the application, and can be shown once.</summary>
public interface IFullScreenAd : IAd
{
    bool CanShow { get; }

    void Show();
}
