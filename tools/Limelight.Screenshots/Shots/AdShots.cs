/*
 * Walks one scripted player through the consent form, the ads and the notices, saving a picture at
 * each stop, and ends with a wall of billboards. The steps share one running game, so their order
 * matters: each must close or dismiss what it opened before the next picture. The waits give
 * things time to appear before they are captured.
 */
using Limelight.Content.Ads;
using Limelight.Content.Scenes;
using Limelight.Game.Ads;
using Limelight.Scripting;
using Limelight.Scripting.Steps;
using Limelight.Services;
using Vexo.Ads;
using Vexo.Ads.ScenarioExample;
using Vexo.UMP;

namespace Limelight.Screenshots.Shots;

/// <summary>Every ad, form and notice, over the game.</summary>
public sealed class AdShots : IShot
{
    private static MySimpleAdController Policy => MySimpleAdController.Instance;

    public void Take(Studio studio)
    {
        // The settings and the services' answers are put in place before the scene is loaded, so
        // that they are there when the game starts in it.
        studio.Host.Machine.Files.Write("GameSettings.json", """{ "remote_on_off_native": true, "remote_on_off_odeeo": true }""");
        studio.Host.SetServices("""{ "consent": "required" }""");
        studio.World.LoadScene(GameScene.Name);
        var player = new ScriptedPlayer(studio.Host);

        player.WaitFor("Agree");
        studio.Save("ads-consent");
        player.Tap("Agree");
        player.Wait(3);
        TakeAds(studio, player);
        TakeForms(studio, player);
        TakePosters(studio);
    }

    private static void TakeAds(Studio studio, ScriptedPlayer player)
    {
        Policy.MyShowRewardedAd("shots", () => { });
        player.Wait(2.2f);
        studio.Save("ads-rewarded");
        // The way out appears later than the first picture, so this waits for it; the two pictures
        // show the ad before and after.
        player.WaitFor("Leave ad");
        studio.Save("ads-rewarded-paid");
        player.Tap("Leave ad");
        player.Wait(1.2f);
        studio.Save("ads-native");
        player.DismissAds();

        // Leaves no time to wait before an interstitial may be shown, so the next call can open
        // one at once.
        AdsManager.SetTimeToUnlockInterAd(0);
        Policy.MyShowInterAd("shots");
        player.Wait(0.5f);
        studio.Save("ads-interstitial");
        player.DismissAds();

        Policy.ToggleMRec();
        player.Wait(1);
        studio.Save("ads-banner-rectangle-audio-icon");
        // The second toggle undoes the first. The banner and the audio icon go too, so that the
        // audio banner is pictured without them.
        Policy.ToggleMRec();
        Policy.MyHideBanner();
        OdeeoSystem.Instance.RemoveIconAd();
        OdeeoSystem.Instance.ShowBannerRewardedAd();
        player.Wait(2);
        player.Tap("Audio banner/Mute ad");
        studio.Save("ads-audio-banner");
        player.Tap("Close audio ad");
    }

    private static void TakeForms(Studio studio, ScriptedPlayer player)
    {
        Show("no-ads", () => UINotifEvent.OnHandleNoAds(true), "Close no ads");
        Show("no-internet", () => UINotifEvent.OnHandleNoInternet(true), "Close no internet");
        Show("privacy-policy", ConsentFlow.Instance.ShowPrivacyPolicyPopup, "Accept policy");
        Show("status", OutsideServices.Current.Mediator.ShowStatusPage, "Close status");
        // The tap that ends this step is on "Privacy", which opens the privacy options. The next
        // step therefore has nothing to open and only takes the picture and declines.
        Show("settings", () => player.Tap("Settings"), "Privacy");
        Show("privacy-options", () => { }, "Decline");
        player.Tap("Rate us");
        Show("rating", () => player.Tap("Star 4"), "Close rating");

        // Opens something, pictures it after half a second, then taps the named control and waits
        // as long again, so that the next step does not start in mid-change.
        void Show(string name, Action open, string close)
        {
            open();
            player.Wait(0.5f);
            studio.Save("ads-" + name);
            player.Tap(close);
            player.Wait(0.5f);
        }
    }

    private static void TakePosters(Studio studio)
    {
        studio.Launch();
        studio.Look(new(0, 0, 12), default);
        // Lays nine boards out in rows of three around the origin: board 0 is at (3.6, 2.1), board
        // 4 at (0, 0) and board 8 at (-3.6, -2.1).
        for (var i = 0; i < 9; i++)
        {
            // The first boards, as many as there are house ads in stock, are of the immersive
            // kind, and any left over are placements.
            var board = i < HouseAds.Stock.Ads.Count ? Billboards.Immersive("Shot", 3.2f) : Billboards.Placement("Shot", 3.2f);
            studio.World.Add(board.At((1 - i % 3) * 3.6f, (1 - i / 3) * 2.1f, 0));
        }
        studio.Host.Run(1);
        studio.Save("ads-billboards");
    }
}
