namespace Limelight.Services.Ads;

/// <summary>What an impression pays, in millionths of the currency, and who pays it.</summary>
public sealed record AdEarning(long Micros, string Currency = "USD", string Network = "House", string Precision = "exact")
{
    public double Amount => Micros / 1_000_000d;
}
