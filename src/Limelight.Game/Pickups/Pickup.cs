using Limelight.Engine.UI;
using Limelight.Game.Shop;

namespace Limelight.Game.Pickups;

/// <summary>Something in the shop that is claimed by standing in it until its ring is full.</summary>
public abstract class Pickup : Component
{
    private const float FillTime = 2;

    public required Image progressCricle;
    private Tween? fillAmountProgress;

    public void StartProgress()
    {
        fillAmountProgress?.Kill();

        // She can still walk while the curtain closes.
        if (MapNavigator.Instance.inRoom)
            fillAmountProgress = progressCricle.FillTo(1, FillTime).InScaledTime().OnComplete(Claim);
    }

    public void StopProgress()
    {
        fillAmountProgress?.Kill();
        progressCricle.FillAmount = 0;
    }

    protected abstract void Claim();

    protected override void OnDisable() => StopProgress();
}
