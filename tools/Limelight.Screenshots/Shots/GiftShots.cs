/*
 * Claims two daily gifts through their ads, then opens the other gift ladder and waits for its
 * first reward.
 */
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The two reward ladders, waiting and claimed.</summary>
public sealed class GiftShots : IShot
{
    public void Take(Studio studio)
    {
        var player = new ScriptedPlayer(studio.Host).OpenHome(Records.Regular);
        // Moves the machine's clock a day ahead before the daily page opens, since the script goes
        // on to claim both Day 1 and Day 2.
        studio.Host.Machine.Clock.Now += TimeSpan.FromDays(1);
        player.Wait(5);
        player.Tap("Daily");
        player.Tap("Day 1/Claim");
        player.WatchAd();
        player.DismissAds();
        player.Wait(4);
        studio.Save("gifts-daily");
        player.Tap("Day 2/Claim");
        player.WatchAd();
        player.Wait(0.5f);
        studio.Save("gifts-received");
        player.DismissAds();
        player.Wait(4);
        player.Tap("Daily gifts/Close");
        player.Tap("Gifts place/Gifts");
        player.Wait(1);
        studio.Save("gifts-waiting");
        player.WaitFor("Gift 1/Claim", timeout: 200);
        studio.Save("gifts-ready");
    }
}
