/*
 * These tests tap and read the widgets that ads and settings put on screen. The first reloads the
 * native ad once for each ad in stock and compares stars and picture size with the product whose
 * name is in the headline. The second starts a host of its own in which consent is required,
 * because the privacy button and the rating popup are reached through the settings.
 */
using Limelight.Content;
using Limelight.Content.Ads;
using Limelight.Content.Scenes;
using Limelight.Engine.UI;
using Limelight.Game.Ads.Native;
using Limelight.Scripting;
using Limelight.Scripting.Steps;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Tests.Game.Ads;

public sealed class AdWidgetTests
{
    [Fact]
    public void TheNativeViewShowsEachProductsStarsAndFitsItsPicture()
    {
        var player = AdsRun.Settled();
        var view = (MyNativeAdsView)MySimpleAdController.Instance.nativeAdsView!;
        // The container is wider than the picture, so its height is the limit: 270 high gives a
        // picture 480 wide, not 960.
        view.imageContainer.Size = new(960, 270);

        foreach (var _ in HouseAds.Stock.Ads)
        {
            MySimpleAdController.Instance.ReloadNativeAds();
            player.Wait(0.5f);
            // Single also fails the test when a headline matches no product, or more than one.
            var product = HouseAds.Stock.Ads.Single(ad => ad.Product == view.headline.Text);
            // Hidden stars are left out of the sum, so a rating of 4.5 needs visible fills that
            // add up to 4.5.
            Assert.Equal(product.StarRating, view.stars.Where(star => star.Object.ActiveSelf).Sum(star => star.FillAmount));
            Assert.Equal(new(480, 270), view.imageViews[0].UiRect.Size);
        }
    }

    [Fact]
    public void TheSettingsOfferARatingAndThePrivacyOptionsWhereTheyAreRequired()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var player = new ScriptedPlayer(host);
        host.SetServices("""{ "consent": "required" }""");
        host.World.LoadScene(GameScene.Name);
        player.Tap("Agree");
        player.WaitForAds();

        player.Tap("Settings");
        player.Tap("Privacy");
        player.WaitFor("Personalised ads are on.", timeout: 1);
        player.Tap("Decline");
        player.Wait(1);
        Assert.Null(player.AdOnScreen);

        player.Tap("Rate us");
        // A rating cannot be sent before a star has been chosen.
        Assert.False(player.Find("Send rating").Require<Button>().Interactable);
        player.Tap("Star 4");
        player.Tap("Send rating");
        player.WaitUntil(() => !player.Sees("Rating popup"), timeout: 2);
        Assert.Equal(4, host.App.Preferences.GetInt("Rating_Stars"));
    }
}
