/*
 * Holds the star and gold factors at 1 until a Booster raises them, and puts them back after the
 * play. Each gain and each reset passes through ResetCooldown, which restarts BoosterUI's
 * countdown. OnFirstFrame wires the ad buttons, then runs the same reset to set the starting
 * state.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Game.Pickups;

/// <summary>Keeps the factors by which the boosters of this play multiply its stars and gold.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    public required Booster _boosterStar, _boosterCoin;
    private float _starMultiple = 1, _coinMultiple = 1;
    public required BoosterUI _boosterUI;
    public Label? _text;
    public required float _resetCooldown;

    public float StarMultiple => _starMultiple;

    /// <summary>
    /// ClaimGold casts this to int, so a factor of 1.5 would pay as 1.
    /// </summary>
    public float CoinMultiple => _coinMultiple;

    public void SetStarMultiple(float multiple) => _starMultiple = multiple;

    public void SetCoinMultiple(float multiple) => _coinMultiple = multiple;

    public bool HasAllBoosters() => !_boosterStar.CanShowBooster() && !_boosterCoin.CanShowBooster();

    public void ResetAfterPlay()
    {
        _starMultiple = _coinMultiple = 1;
        // The badges go off before ResetCooldown, which would otherwise find both boosters gained
        // and hide the panel.
        _boosterStar.ResetAfterPlay();
        _boosterCoin.ResetAfterPlay();
        ResetCooldown();
    }

    public void ResetCooldown()
    {
        if (HasAllBoosters())
            UIManager.Instance.HideUI(UIType.GetBooster, UIManager.PanelTime);
        _boosterUI.ResetCooldown();
    }

    protected override void OnFirstFrame()
    {
        // The panel offers a booster before its pickup has ever been awake.
        _boosterStar._adsButton.OnClick.Add(_boosterStar.RunBoost);
        _boosterCoin._adsButton.OnClick.Add(_boosterCoin.RunBoost);
        _boosterUI.SetCoolDown(_resetCooldown);
        ResetAfterPlay();
    }
}
