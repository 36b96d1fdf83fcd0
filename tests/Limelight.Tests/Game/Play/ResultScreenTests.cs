/*
 * Checks the screens that follow a show: the dance teaser, the gold panel with its swinging needle
 * and the result table. Each test opens one of them directly, without playing a round, after
 * setting the record or the coin booster it depends on. Waits stand in for the animations, so the
 * numbers asserted after them are the final ones.
 */
using Limelight.Game.Hud;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;

namespace Limelight.Tests.Game.Play;

public sealed class ResultScreenTests : PlayedGame
{
    /// <summary>
    /// The bar fills by a third for each stream: 1 gives 0.33, and 3 give 1 and take the ad icon
    /// away.
    /// </summary>
    [Theory]
    [InlineData(1, true, 0.33f)]
    [InlineData(3, true, 1)]
    [InlineData(3, false, 1)]
    public void The_teaser_is_free_when_full_and_can_be_refused_by_those_who_have_danced(int streams, bool hasDanced, float fill)
    {
        OpenHome(record => (record.playCount, record.countDance, record.isFirstPlayDance) = (1, streams, hasDanced));
        var teaser = UIManager.Instance.newConsept!;
        teaser.ShowUI();
        Player.Wait(1);
        Assert.False(Player.Sees("Go dance"));

        // The buttons are still hidden after one second and must be there after 4.2.
        Player.Wait(3.2f);

        Assert.Equal((fill, fill < 1), (teaser.i_Fill.FillAmount, teaser.g_iconAds.IsActive));
        Assert.Equal((true, hasDanced), (teaser.b_GoDance.Object.IsActive, teaser.b_Nothank.Object.IsActive));
    }

    [Fact]
    public void The_needle_swings_to_and_fro_and_an_ad_pays_the_multiplier_under_it()
    {
        OpenHome(Regular, testMode: true);
        var (panel, before) = (Play.claimGold!, UserDataService.GetGold());
        BoosterManager.Instance.SetCoinMultiple(2);
        UIManager.Instance.ShowUI(UIType.ClaimGold, 0);
        // Waits for the needle to reach the far end first, so that the multiplier of 3 is met on
        // its way back.
        Player.WaitUntil(() => panel.needle.Value >= 1, timeout: 2);
        Player.WaitUntil(() => panel.xValue == 3, timeout: 1);
        Assert.Equal(("200", "600"), (panel.goldTxt.Text, panel.goldXTxt.Text));

        Player.Tap("Claim multiplied");
        Player.Wait(0.2f);

        // The coin booster counts in the panel's gold, and again in its claim.
        Assert.Equal(600 * 2, UserDataService.GetGold() - before);
    }

    [Fact]
    public void The_result_table_leaves_out_the_absent_and_counts_the_players_boosters_in()
    {
        OpenHome(Regular);
        // An inactive bot counts as absent, which leaves five rows in the table.
        Play.bots[0].Object.SetActive(false);
        BoosterManager.Instance.SetCoinMultiple(2);

        Play.SetUpResultTable();

        var own = Assert.Single(Play.results, row => row.userOutLine!.ActiveSelf);
        Assert.Equal(("You", "300 x2", 5), (own.player.Text, own.gold.Text, Play.results.Count(row => row.Object.ActiveSelf)));
        // The row first reads "300 x2" and has turned into the product, 600, by the end of its
        // animation.
        Player.Wait(6.1f);
        Assert.Equal("600", own.gold.Text);
    }
}
