using Limelight.Engine.UI;
using Limelight.Services.Ads;
using Limelight.Services.Ads.Views;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Scripting.Steps;

/// <summary>What a scripted player does about ads.</summary>
public static class AdSteps
{
    // Long enough for an ad that was just asked for, or that follows another, to appear.
    private const float SecondsToAppear = 0.2f;

    extension(ScriptedPlayer player)
    {
        /// <summary>The format of the ad that covers the game, if one does.</summary>
        public AdFormat? AdOnScreen =>
            player.Host.App.Overlay.Find<FullScreenAdView>()?.Format
            ?? (player.Host.World.Find<NativeAdView>() is null ? null : AdFormat.Native);

        /// <summary>
        /// Waits until a rewarded ad can be asked for: about two seconds after a launch, and a moment after each ad.
        /// </summary>
        public void WaitForAds() => player.WaitUntil(() =>
            MySimpleAdController.Instance.DefaultRewardedAdUnitId is { Length: > 0 } unit && AdsManager.IsRewardedAdReady(unit));

        /// <summary>Sits through the rewarded ad that was just asked for and returns to the game, which has then paid.</summary>
        public void WatchAd()
        {
            player.WaitUntil(() => player.AdOnScreen == AdFormat.Rewarded, player.Patience, "a rewarded ad");
            player.WaitFor("Leave ad");
            player.Tap("Leave ad");
            player.DismissAds();
            player.Wait(0.25f);
        }

        /// <summary>Closes whatever full-screen or native ads are up or about to be. A rewarded one then pays nothing.</summary>
        public void DismissAds()
        {
            player.Wait(SecondsToAppear);
            while (player.AdOnScreen is { } format)
            {
                var close = format == AdFormat.Native ? "Close native ad" : "Close ad";
                player.WaitUntil(() => player.Find(close).Require<Button>().Interactable);
                player.Tap(close);
                player.Wait(SecondsToAppear);
            }
        }
    }
}
