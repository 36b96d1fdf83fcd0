using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Soaking;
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
            new Ledger().Follow(Player.Host);
            Player.Host.Step();
            fraud();
            Assert.Throws<GameFaultException>(() => Player.Host.Step());
        }
    }
}
