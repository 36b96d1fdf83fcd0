using Limelight.Content;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Livestream;

public sealed class WholePlayTests
{
    // The stream lasts 19 s, which ends it before the first call, and its gold is paid as it comes and again by the claim.
    // The best outfit has a base of 6 and a multiplier of 1.5. Five taps a second add 10 to the bar while it drains by 2, so,
    // begun at 1.4 s, it is half full at 7.5 s and full at 13.7 s: 7 x 3 + 6 x 6 + 6 x 9 = 111 gold, and first place.
    // No outfit has a base of 2, halved by the empty bar: 19 gold, and last place.
    [Theory]
    [InlineData(true, 5, 500 + 2 * 111, 25)]
    [InlineData(false, 0, 500 + 2 * 19, 5)]
    public void A_play_from_boot_to_home_pays_what_the_rules_say_and_keeps_it(
        bool dresses, int tapsPerSecond, int gold, int stars)
    {
        var machine = new SimulatedMachine();
        using (var host = new HeadlessHost(GameContent.Create(), machine))
        {
            host.SetServices("""{ "remoteConfig": { "livestream_time": 19 } }""");
            var player = new ScriptedPlayer(host)
                .BootToHome(record => (record.playCount, record.canSkip, record.isFirstPlayDance) = (1, true, true)).StartPlay();
            if (dresses)
                player.DressToTheme();
            player.GoLive();
            player.Wait(1.4f);
            player.StreamUntilTimeIsUp(tapsPerSecond);
            player.FinishStream();
            player.ClaimStream();
            player.DeclineDance();

            Assert.Equal(($"{gold}", $"{stars}"), (player.TextOf("Counters/Gold"), player.TextOf("Counters/Stars")));
        }

        using var relaunched = new HeadlessHost(GameContent.Create(), machine);
        new ScriptedPlayer(relaunched).OpenHome();
        Assert.Equal((gold, stars, 2), (UserDataService.GetGold(), UserDataService.GetStar(), UserDataService.GetPlayCount()));
    }
}
