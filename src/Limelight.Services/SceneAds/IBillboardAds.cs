namespace Limelight.Services.SceneAds;

/// <summary>A network that fills the scene's <see cref="Billboard"/>s, and pays for those that its camera sees.</summary>
public interface IBillboardAds
{
    bool IsStarted { get; }
    Camera? Camera { get; set; }

    Signal<Billboard> Viewable { get; }
    Signal<Billboard> Clicked { get; }
    Signal<Billboard> Failed { get; }
    Signal<Billboard> NoAd { get; }
    Signal<BillboardImpression> Impression { get; }

    void Start();
}
