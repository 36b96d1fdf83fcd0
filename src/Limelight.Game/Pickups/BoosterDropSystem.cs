/*
 * Puts an ungained booster at a random spot when BoosterUI's countdown ends or is declined, and
 * takes it away again when Booster grants its reward.
 */
using Limelight.Engine.UI;

namespace Limelight.Game.Pickups;

/// <summary>Places the boosters that have not been gained yet in the shop.</summary>
public sealed class BoosterDropSystem : Component
{
    public required Booster _starBooster, _coinBooster;
    public required List<Transform> _starPos, _coinPos;
    public Button? _nothankBtn;

    public void RandomShowBooster()
    {
        var (star, coin) = (_starBooster.CanShowBooster(), _coinBooster.CanShowBooster());
        // With both free, a draw of 0 places the star and 1 the coin; with one free, no draw is
        // made, and with none, nothing is placed.
        if (star && (!coin || Chance.Index(2) == 0))
            ShowStarBooster();
        else if (coin)
            ShowCoinBooster();
    }

    public void ShowStarBooster() => Place(_starBooster, _starPos);

    public void ShowCoinBooster() => Place(_coinBooster, _coinPos);

    public void HideStarBooster() => _starBooster.Object.SetActive(false);

    public void HideCoinBooster() => _coinBooster.Object.SetActive(false);

    private static void Place(Booster booster, List<Transform> spots)
    {
        booster.Transform.Position = Chance.Pick(spots).Position;
        booster.Object.SetActive(true);
    }
}
