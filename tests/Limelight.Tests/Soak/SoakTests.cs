using Limelight.Scripting.Soaking;
using Limelight.Soak;

namespace Limelight.Tests.Soak;

/// <summary>Short versions of the long runs of the soak program.</summary>
public sealed class SoakTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void Random_play_breaks_nothing_and_ends_at_home(int seed)
    {
        var player = new RandomPlayer(seed);
        while (player.Played < TimeSpan.FromMinutes(15))
            player.PlayStretch(100);

        Assert.Contains("income", player.Ledger.Entries.Keys);
    }

    [Fact]
    public void Nothing_piles_up_from_play_to_play()
    {
        using var marathon = new Marathon();
        var counts = Enumerable.Range(0, 6).Select(_ => marathon.PlayTwice()).ToList();

        // The shoppers come home in other outfits each time, and a garment is cached when it is first worn.
        var (settled, last) = (counts[2], counts[^1]);
        Assert.InRange(last.SceneObjects - settled.SceneObjects, -60, 60);
        Assert.InRange(last.Tweens - settled.Tweens, -5, 5);
        Assert.InRange(last.Textures - settled.Textures, -2, 2);
        Assert.Equal(settled.Listeners, last.Listeners);
        Assert.True(last.Everything < settled.Everything * 1.015, string.Join(", ", last.GrowthSince(settled).Take(5)));
    }

    [Fact]
    public void A_process_killed_while_saving_leaves_its_record_whole() => KillDrill.Run(kills: 10);
}
