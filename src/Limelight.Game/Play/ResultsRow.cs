/*
 * Fills one line of the result table and, on the player's own line, animates the effect of her
 * boosters on stars and gold. It changes labels only and credits nothing.
 */
using Limelight.Engine.UI;
using Limelight.Game.Pickups;

namespace Limelight.Game.Play;

/// <summary>One character's line in the result table. The player's shows her boosters, and then counts them in.</summary>
public sealed class ResultsRow : Component
{
    private const string PlayersName = "You";
    private const float CountUpDelay = 5, CountUpSeconds = 1;

    /// <summary>The gold for each place.</summary>
    public List<int> iGold = [300, 150, 100, 50, 20, 10];
    public required Label place, player, star, gold;
    public SceneObject? userOutLine;

    /// <summary>
    /// The rank counts from zero and indexes iGold, so rank 0 shows place 1 and 300 gold, and a
    /// rank beyond the list throws.
    /// </summary>
    public void SetInfor(int rank, string playerName, int star)
    {
        // Stops a count-up from an earlier call, which would overwrite the new texts.
        Tween.KillAllOf(this);
        (place.Text, player.Text, this.star.Text, gold.Text) = ($"{rank + 1}", playerName, $"{star}", $"{iGold[rank]}");
        userOutLine?.SetActive(playerName == PlayersName);
        if (playerName != PlayersName)
            return;
        ShowBoosted(this.star, star, BoosterManager.Instance.StarMultiple);
        ShowBoosted(gold, iGold[rank], BoosterManager.Instance.CoinMultiple);
    }

    /// <summary>
    /// An amount of 300 with a multiplier of 1.5 reads "300 x1.5", then after 5 seconds climbs to
    /// 450 within 1 second.
    /// </summary>
    private void ShowBoosted(Label label, int amount, float multiplier)
    {
        if (multiplier > 1)
            label.Text = FormattableString.Invariant($"{amount} x{multiplier}");
        Tween.To(() => amount, shown => label.Text = $"{Scalar.Round(shown)}", Scalar.Round(amount * multiplier), CountUpSeconds)
            .Delayed(CountUpDelay).InRealTime().OwnedBy(this);
    }
}
