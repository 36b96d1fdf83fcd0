/*
 * Shows the placements that the other half of OdeeoSystem creates. The public methods pass an id
 * and a placing step to Show, which checks the remote switch and availability, places the ad and
 * then starts it. Closing an interstitial leads to OnCloseAds, which requests the icon ad unless a
 * dance or stream is on.
 */
using Limelight.Engine.UI;
using Limelight.Game.Dance;
using Limelight.Game.Livestream;
using Limelight.Services.Ads;
using Limelight.Services.AudioAds;
using Vexo.Ads;

namespace Limelight.Game.Ads;

public sealed partial class OdeeoSystem
{
    public AdPosition _adBannerPosition, _adRewardedBannerPosition;

    public AdPosition _adIconPosition;
    public OdeeoLinkType _adIconLinkType;
    /// <summary>
    /// Size and offsets matter only for the Default link; the other two take their room from a
    /// rectangle.
    /// </summary>
    public int _adIconSize = 80, _adIconOffsetX = 10, _adIconOffsetY = 10;

    public AdPosition _adRewardedIconPosition;
    public OdeeoLinkType _adRewardedIconLinkType;
    public int _adRewardedIconSize = 80, _adRewardedIconOffsetX = 10, _adRewardedIconOffsetY = 10;

    public required AudioIconAnchor _iconAnchor;
    public required Canvas _canvas;
    public required UiRect _rect;

    public void ShowBannerAd() => Show("Banner", _odeeoSO.BannerPlacementId, ad => ad.PlaceAt(new(_adBannerPosition)));

    public void ShowBannerRewardedAd() =>
        Show("Banner Rewarded", _odeeoSO.BannerRewardedPlacementId, ad => ad.PlaceAt(new(_adRewardedBannerPosition)));

    public void ShowIconAd() => Show("Icon", _odeeoSO.IconPlacementId,
        ad => PlaceIcon(ad, _adIconLinkType, new(_adIconPosition, new(_adIconOffsetX, _adIconOffsetY)), _adIconSize));

    public void ShowIconRewardedAd() => Show("Icon Rewarded", _odeeoSO.IconRewardedPlacementId, ad => PlaceIcon(
        ad,
        _adRewardedIconLinkType,
        new(_adRewardedIconPosition, new(_adRewardedIconOffsetX, _adRewardedIconOffsetY)),
        _adRewardedIconSize));

    /// <summary>
    /// A placement that does not exist counts as not playing.
    /// </summary>
    public bool IsIconAdPlaying() => Network.Find(_odeeoSO.IconPlacementId) is { IsPlaying: true };

    public void RemoveIconAd()
    {
        // The check also proves that the placement exists, which the lookup below relies on.
        if (IsIconAdPlaying())
            Network.Find(_odeeoSO.IconPlacementId)!.Remove();
    }

    public void OnCloseAds(AdReportInfo report)
    {
        // A manager absent from the scene counts as no show in progress, so the ad is still
        // requested.
        if (DancingManager.InstanceOrNull is not { IsDanceMod: true }
            && SteamingManager.InstanceOrNull is not { IsStreaming: true })
            ShowIconAd();
    }

    private void Show(string name, string placementId, Action<IAudioPlacement> place)
    {
        // Switched off remotely, this returns without a warning; the warning below is for a
        // missing or unready placement.
        if (!_canShow)
            return;

        if (Network.Find(placementId) is not { IsAvailable: true } placement)
        {
            Log.Warning($"OdeeoSystem - {name} Ad: {placementId} is not available");
            return;
        }

        // The place is set before showing, so the ad starts where it belongs.
        place(placement);
        placement.Show();
    }

    private void PlaceIcon(IAudioPlacement icon, OdeeoLinkType link, AdSpot spot, int size)
    {
        // Searches from the top of the hierarchy, inactive objects included, and falls back on
        // _canvas if no canvas is found.
        var rootCanvas = _canvas.Transform.Root.Object.GetInChildren<Canvas>(includeInactive: true) ?? _canvas;
        // ToRect keeps the configured position within _rect, while Anchor centres the icon in its
        // anchor.
        if (link == OdeeoLinkType.ToRect)
            icon.FitInto(_rect, spot.Position, rootCanvas);
        else if (link == OdeeoLinkType.Anchor)
            icon.FitInto(_iconAnchor.UiRect, AdPosition.Centre, rootCanvas);
        else
            icon.PlaceAt(spot, size);
    }
}
