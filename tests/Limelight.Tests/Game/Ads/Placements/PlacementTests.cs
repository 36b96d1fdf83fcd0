/*
 * Each offer in AdOffers becomes a test case, played in a fresh host from the home screen to the
 * prize. The offer supplies the route and the measure; the test watches the ad and checks the
 * placement and the gain.
 */
using Limelight.Content;
using Limelight.Scripting;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads;

namespace Limelight.Tests.Game.Ads.Placements;

public sealed class PlacementTests
{
    private const string ShortPlays = """{ "remoteConfig": { "preparation_countdown": 60, "livestream_time": 45 } }""";

    public static TheoryData<string> Offers => [.. AdOffers.ByName.Keys];

    [Theory]
    [MemberData(nameof(Offers))]
    public void An_offer_is_reached_by_taps_and_pays_once_its_ad_has_been_watched(string name)
    {
        var offer = AdOffers.ByName[name];
        using var host = new HeadlessHost(GameContent.Create()) { FrameTime = 1 / 30f };
        host.SetServices(ShortPlays);
        // With no gold, any garment that has a price is too dear, as the gold offer needs.
        var player = new ScriptedPlayer(host)
            .BootToHome(record => (record.playCount, record.canSkip, record.isFirstPlayDance, record.gold) = (1, true, true, 0));
        player.WaitForAds();

        offer.Ask(player);
        player.WaitUntil(() => player.AdOnScreen == AdFormat.Rewarded, timeout: 3);
        // Measured with the ad already up, so nothing gained on the way counts.
        var before = offer.Prize(player);
        player.WatchAd();
        player.Wait(1);

        // Some routes watch other ads first, so the last request is the one to check.
        var request = host.Events().Last(sent => (string?)sent["name"] == "ad_rewarded_call");
        Assert.Equal(offer.Placement, (string?)request["parameters"]?["placement"]);
        Assert.InRange(offer.Prize(player) - before, offer.Gain, float.MaxValue);
    }
}
