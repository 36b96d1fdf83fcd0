/*
 * Runs the developer example scenes for ads and remotely loaded lists, and checks what reaches the
 * screen and the log. Ads are counted in the app's overlay instead of the scene, so they can still
 * be seen after a scene has been left.
 */
using _Example.Scripts;
using Limelight.Engine.Loading;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads;
using Limelight.Services.Ads.Views;
using Vexo;
using Vexo.Ads;
using Vexo.AssetUtils.Examples;
using Vexo.Core;

namespace Limelight.Tests.Game.DevTools;

public sealed class ExampleTests : ToolScene
{
    private const string Request = "Loading native overlay ad.";

    private int OverlayAds => Host.App.Overlay.FindAll<AdPanel>().Count(panel => panel.Name == "Rectangle ad");

    [Fact]
    public void The_test_panel_shows_ads_that_the_policy_would_hold_back()
    {
        Developer.OpenScene("Examples").TapEach("Ads", "Open the ad scene");
        Developer.WaitForAds();
        Developer.Wait(1);
        // Switches interstitials off in the settings, yet the panel's buttons must still show them
        // once the unlock time has passed.
        GameSettings.Instance.enable_inter_ad = false;
        foreach (var button in (string[])["Interstitial", "Interstitial 2"])
        {
            Developer.WaitUntil(() => Time.FixedNow > AdsManager.GetTimeToUnlockInterAd());
            Developer.Tap(button);
            Developer.WaitUntil(() => Developer.AdOnScreen == AdFormat.Inter, timeout: 1);
            Developer.DismissAds();
        }

        foreach (var (button, claim) in new[] { ("Rewarded", "Rewarded ad claimed"), ("Rewarded 2", "Rewarded ad 2 claimed") })
        {
            Developer.Wait(60);
            Developer.Tap(button);
            Developer.WatchAd();
            Assert.Contains(claim, Logged);
        }

        Assert.False(The<TestAd>().policiesUpdateButton.Interactable);
        Developer.TapEach("Toggle banner", "Load native (idle)", "Destroy view (idle)", "Reset consent", "Toggle rectangle");
        Developer.WaitUntil(() => OverlayAds == 1 && !Developer.Sees("Banner ad"), timeout: 5);
    }

    [Fact]
    public void The_overlay_keeps_one_ad_asks_once_for_each_and_takes_it_along_when_it_leaves()
    {
        Developer.OpenScene("NativeOverlayAd");
        var overlay = The<NativeOverlayAdController>();
        // All three buttons drop the current ad and send a single request. The count is 0 shortly
        // after the tap, and the next round waits until the new ad is ready.
        foreach (var button in (string[])["Load", "Hide", "Destroy"])
        {
            Developer.WaitUntil(() => overlay.canShowAd);
            Assert.Equal(1, OverlayAds);
            Assert.Single(AnswerTo(button), Request);
            Developer.Wait(0.05f);
            Assert.Equal(0, OverlayAds);
        }

        Developer.WaitUntil(() => overlay.canShowAd);
        // Density-independent units are based on 160 dots per inch, so 320 gives a factor of 160 /
        // 320 = 0.5, and the width of 176 is 352 pixels.
        Host.App.ScreenDpi = 320;
        Assert.Contains("[AdRect] x=35, y=0, w=176, h=147, dpFactor=0.5", AnswerTo("Render", "Show"));

        // Leaves while the request is still open. An ad that arrives later must not appear over
        // the menu.
        Developer.TapEach("Load", "Menu");
        Developer.Wait(5);
        Assert.Equal(0, OverlayAds);
    }

    [Fact]
    public void The_lists_fill_after_the_download_with_ten_views_of_each_item()
    {
        Developer.OpenScene("RemoteAssets").Wait(1);
        Assert.False(Developer.Sees("Item"));
        Assert.DoesNotContain("Downloading size: 0", Logged);

        Developer.WaitFor("Item");
        Developer.Wait(0.1f);
        var views = The<UIManager>().onlyNameScrollContent.Object.GetAllInChildren<UIItem>();
        string[] names = [.. ItemList.Instance.onlyNameItemList.Select(item => item.name)];
        // The three names repeat in turn ten times, so view 4 shows names[4 % 3], the second name.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => names[i % 3]), views.Select(view => view.itemName.Text));
        Assert.All(views, view => Assert.Same(Assets.LoadNow<Sprite>($"Items/{view.itemName.Text}.png"), view.icon.Sprite));

        // The item list outlives the scene, so it is still empty on the second visit, when nothing
        // is left to download. The 40 views in the other list are ten for each of four items.
        ItemList.Instance.onlyNameItemList.Clear();
        Developer.TapEach("Menu", "Remote assets");
        Developer.WaitFor("Item");
        Assert.Contains("Downloading size: 0", Logged);
        Assert.Equal(40, The<UIManager>().normalScrollContent.Children.Count);
        Assert.Empty(The<UIManager>().onlyNameScrollContent.Children);
    }
}
