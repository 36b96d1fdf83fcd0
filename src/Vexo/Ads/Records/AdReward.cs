using Limelight.Services.Ads;

namespace Vexo.Ads;

/// <summary>What a network says a rewarded ad has earned.</summary>
public readonly record struct AdReward(string Label, double Amount)
{
    public AdReward(AdPrize prize)
        : this(prize.Label, prize.Amount) { }
}
