/*
 * A poster in the scene is placed before a camera and turned round, and the events sent from then
 * on are compared with a full list. The same steps serve an immersive ad, a billboard that is
 * switched on and one that is switched off.
 */
using Limelight.Content.Ads;
using Limelight.Scripting.Steps;
using Vexo.Ads.Gadsme;

namespace Limelight.Tests.Game.Ads;

public sealed class SceneAdTests
{
    [Theory]
    [InlineData(true, false, "ad_immersive_show_success ad_impression ad_immersive_impression ad_revenue ad_immersive_clicked")]
    [InlineData(false, true, "ad_gadsme_show_success ad_impression ad_gadsme_impression ad_revenue")]
    [InlineData(false, false, "")]
    public void APosterCountsOnceAndOnlyWhenItsFrontIsInView(bool isImmersive, bool billboardsAreOn, string expected)
    {
        var player = AdsRun.Launch(settings: $$"""{ "gadsme_ad_on_off": {{(billboardsAreOn ? "true" : "false")}} }""");
        GadsmeManager.Instance.ChangeCamera(player.Host.Add(new Camera()));
        var poster =
            player.Host.World.Add((isImmersive ? Billboards.Immersive("wall", 2) : Billboards.Placement("wall", 2)).At(0, 0, 5));
        // The poster has its back to the camera, so six seconds in view must count for nothing.
        player.Wait(6);
        Assert.DoesNotContain("ad_impression", player.Host.EventNames());

        var events = player.EventsDuring(() =>
        {
            poster.Turned(yaw: 180);
            player.Wait(5);
            // The tap near the corner misses the poster and the one in the middle hits it, so a
            // single click is expected, and for the immersive ad alone.
            player.TapAt(new(20, 20));
            player.TapAt(player.Host.App.ScreenSize / 2);
        });

        Assert.Equal(expected, string.Join(' ', events));
    }
}
