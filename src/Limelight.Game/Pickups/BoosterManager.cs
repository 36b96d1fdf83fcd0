namespace Limelight.Game.Pickups;

/// <summary>Keeps the factors by which the boosters of this play multiply its stars and gold.</summary>
public sealed class BoosterManager : Singleton<BoosterManager>
{
    private float _starMultiple = 1, _coinMultiple = 1;

    public float StarMultiple => _starMultiple;
    public float CoinMultiple => _coinMultiple;

    public void SetStarMultiple(float multiple) => _starMultiple = multiple;

    public void SetCoinMultiple(float multiple) => _coinMultiple = multiple;

    public void ResetAfterPlay() => _starMultiple = _coinMultiple = 1;
}
