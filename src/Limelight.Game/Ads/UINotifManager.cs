/*
 * Listens on the event bus for UINotifEvent while enabled and animates the matching panel.
 * OnNotifEvent picks one of four public methods, which end in Show or Hide; the exit buttons call
 * the same hide methods. Show and Hide share Scale, which plays the click sound and replaces a
 * running tween of the panel's card. A panel needs at least one child, as the card is Children[0].
 */
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Hud;

namespace Limelight.Game.Ads;

/// <summary>Shows and hides the no-ads and no-internet notices. Of each panel, it is the first child that scales.</summary>
public sealed class UINotifManager : Singleton<UINotifManager>
{
    private const float ScaleSeconds = 0.25f;

    public required SceneObject _noAdsPanel;
    public required Button _noAdsExitButton;
    public required SceneObject _noInternetPanel;
    public required Button _noInternetExitButton;
    public required Button _internetSettingButton;

    public void ShowNoAdsPanel() => Show(_noAdsPanel);

    public void HideNoAdsPanel() => Hide(_noAdsPanel);

    public void ShowNoInternetPanel() => Show(_noInternetPanel);

    public void HideNoInternetPanel() => Hide(_noInternetPanel);

    /// <summary>
    /// Each call adds another listener, so it is meant to run once, from OnFirstFrame.
    /// </summary>
    public void SetupNoAdsButton() => _noAdsExitButton.OnClick.Add(HideNoAdsPanel);

    public void SetupNoInternetButton()
    {
        _noInternetExitButton.OnClick.Add(HideNoInternetPanel);
        // Tells NetworkManager that the player has closed the popup; a hide through the event bus
        // does not pass here.
        _noInternetExitButton.OnClick.Add(() => NetworkManager.InstanceOrNull?.SetPopupShowing(false));
        _internetSettingButton.OnClick.Add(() => NetworkManager.InstanceOrNull?.OpenWifiSettings());
    }

    protected override void OnEnable() => EventBus.Listen<UINotifEvent>(OnNotifEvent);

    protected override void OnFirstFrame()
    {
        SetupNoAdsButton();
        SetupNoInternetButton();
    }

    protected override void OnDisable() => EventBus.StopListening<UINotifEvent>(OnNotifEvent);

    private static void Show(SceneObject panel)
    {
        panel.CatchPointer(true);
        panel.SetActive(true);
        // The card grows from 0 to 1 even if an interrupted hide had left it half shrunk.
        panel.Transform.Children[0].LocalScale = Vector3.Zero;
        Scale(panel, 1);
    }

    private static void Hide(SceneObject panel)
    {
        // The pointer is let go at once, but the panel stays active for the 0.25 seconds in which
        // the card shrinks.
        panel.CatchPointer(false);
        Scale(panel, 0).OnComplete(() => panel.SetActive(false));
    }

    // A hide that is still under way would otherwise switch off the notice that has just been asked for.
    private static Tween Scale(SceneObject panel, float scale)
    {
        var card = panel.Transform.Children[0];
        AudioManager.InstanceOrNull?.PlaySFX(AudioClipType.ButtonClick);
        Tween.KillAllOf(card);
        return card.ScaleTo(scale, ScaleSeconds);
    }

    private void OnNotifEvent(UINotifEvent notif)
    {
        switch (notif.EventType)
        {
            case UINotifEventType.ShowNoAds:
                ShowNoAdsPanel();
                break;
            case UINotifEventType.HideNoAds:
                HideNoAdsPanel();
                break;
            case UINotifEventType.ShowNoInternet:
                ShowNoInternetPanel();
                break;
            case UINotifEventType.HideNoInternet:
                HideNoInternetPanel();
                break;
        }
    }
}
