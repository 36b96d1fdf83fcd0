namespace Limelight.Game.Ads;

/// <summary>Asks for the no-ads or the no-internet notice, or for its removal.</summary>
public readonly record struct UINotifEvent(UINotifEventType EventType)
{
    public static void OnHandleNoAds(bool show) =>
        EventBus.Post(new UINotifEvent(show ? UINotifEventType.ShowNoAds : UINotifEventType.HideNoAds));

    public static void OnHandleNoInternet(bool show) =>
        EventBus.Post(new UINotifEvent(show ? UINotifEventType.ShowNoInternet : UINotifEventType.HideNoInternet));
}
