/*
 * Ranks the characters, fills the result table and pays out the play. BubbleSort reorders the
 * shared characters list itself, so whatever reads a place from that list, such as
 * GetCharacterRank or the podium, depends on the last sort. Both buttons of the claim panel end in
 * Claim, one of them after an ad; it pays through ClaimGold and then goes home through
 * CombackHome.
 */
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Achievements;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    public ClaimGold? claimGold;

    /// <summary>The rows of the result table, one for each character.</summary>
    public List<ResultsRow> results = [];
    public bool bHideResultTable;

    /// <summary>Sorts the characters by score, highest first; equal scores keep their order.</summary>
    public void BubbleSort()
    {
        // OrderByDescending is stable, so a player whom PBS has just moved to the end comes after
        // each bot with the same score. The list is refilled, not replaced, so holders of it see
        // the new order.
        var ranked = characters.OrderByDescending(character => character.GetScore()).ToList();
        characters.Clear();
        characters.AddRange(ranked);
    }

    public List<Character> GetCharacterSortRank()
    {
        BubbleSort();
        return characters;
    }

    /// <summary>
    /// The place is zero-based, 0 for the winner, and only as fresh as the last sort.
    /// </summary>
    public int GetCharacterRank() => characters.IndexOf(player);

    public void SetUpResultTable()
    {
        BubbleSort();
        if (characters[0] == player)
            AchievementEvent.OnWinTheme();
        var ranked = ActiveCharacters.ToList();
        foreach (var (rank, row) in results.Index())
        {
            // With 6 rows and 4 active characters, rows 0 to 3 are filled and rows 4 and 5 are
            // hidden.
            row.Object.SetActive(rank < ranked.Count);
            if (rank < ranked.Count)
                row.SetInfor(rank, ranked[rank].charName, ranked[rank].GetScore());
        }
    }

    /// <summary>Pays the reward of a play, with its boosters.</summary>
    public void ClaimGold(int gold, float xValue, bool ads)
    {
        var boosters = BoosterManager.Instance;
        var stars = player.GetScore() * (int)boosters.StarMultiple;
        // The fraction is cut before the booster applies: 15 gold at 1.5 with an ad gives 22, and
        // a doubling booster makes it 44, not 45. Without an ad xValue is ignored.
        var paid = (ads ? (int)(gold * xValue) : gold) * (int)boosters.CoinMultiple;
        UserDataService.RewardPlayer(paid, stars);
        uiManager.ClaimCurrency(paid, stars, isShowAnim: true);
        AudioManager.Instance.PlaySFX(AudioClipType.CollectCoin);
    }

    private void ClaimWithAd(ClaimGold panel)
    {
        if (panel.claimed)
            return;
        var placement = $"claim_end_{(gameMod == GameMod.streaming ? "stream" : "dance")}_reward_gold";
        MySimpleAdController.Instance.MyShowRewardedAd(
            placement, () => Claim(panel, withAd: true), null, () => Log.Info("#### Failed to claim coin"));
    }

    private void Claim(ClaimGold panel, bool withAd)
    {
        if (panel.claimed)
            return;
        // Set before anything is paid, so an ad that ends after the other button was used, or a
        // second ad, finds the panel claimed and pays nothing.
        panel.claimed = true;
        var multiplier = withAd ? panel.xValue : 1;
        ClaimGold(panel.iGold, multiplier, withAd);
        player.CanMove(true);
        // The return must follow the payment, since NewTheme resets the boosters that ClaimGold
        // multiplies by.
        CombackHome(null);
        GAManager.VirtualCurrencyEarn("gold", multiplier * panel.iGold, withAd ? "end_game" : "endGame");
    }
}
