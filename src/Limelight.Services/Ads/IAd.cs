namespace Limelight.Services.Ads;

/// <summary>An ad that has been handed out, and has to be destroyed when it is no longer wanted.</summary>
public interface IAd
{
    AdEvents Events { get; }

    void Destroy();
}
