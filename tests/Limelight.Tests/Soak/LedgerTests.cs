/*
 * Checks the `Ledger` that follows a host and compares changes of the player's record with what
 * play can account for: unearned changes must raise a fault, and a delayed but honest reward must
 * not.
 */
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Soaking;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Soak;

public sealed class LedgerTests : PlayedGame
{
    [Fact]
    public void What_was_not_earned_or_not_paid_for_is_noticed()
    {
        OpenHome(Regular);
        Action[] frauds =
        [
            () => UserDataService.AddGold(500),
            () => UserDataService.AddGold(6),
            () => UserDataService.RemoveGold(100),
            () => UserDataService.AddStar(1),
            () => UserDataService.TryUnlockItem(449, "DressD07"),
            () => UserDataService.TryUnlockItem(0, "DressD09"),
            () => UserData.Instance.unlockedItems.Clear(),
        ];
        foreach (var fraud in frauds)
        {
            // Each fraud gets a new ledger and one quiet step, which must pass. The fault is thus
            // raised by the step after the fraud and not by what earlier rounds left behind.
            new Ledger().Follow(Player.Host);
            Player.Host.Step();
            fraud();
            Assert.Throws<GameFaultException>(() => Player.Host.Step());
        }
    }

    [Fact]
    public void A_lucky_box_pays_for_its_ad_after_she_has_walked_away()
    {
        OpenHome(Regular).StartPlay().WaitForAds();
        new Ledger().Follow(Player.Host);
        var box = Play.luckyBoxSystem.luckyBox;

        Play.player.Tele(box.Transform.Position);
        Player.WaitUntil(() => box.progressCricle.FillAmount >= 1);
        Player.Host.Step();
        // She leaves once the circle is full and the ad is due. The circle empties, but the ad she
        // then watches must still bring its one item.
        Play.player.Tele(box.Transform.Position + Vector3.UnitX * 3);
        Player.Host.Step(2);
        Assert.Equal(0, box.progressCricle.FillAmount);
        Player.WatchAd();

        Assert.Single(UserData.Instance.unlockedItems);
    }
}
