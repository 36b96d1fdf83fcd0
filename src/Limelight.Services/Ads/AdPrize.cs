namespace Limelight.Services.Ads;

/// <summary>What the network says a rewarded ad has earned the player.</summary>
public sealed record AdPrize(string Label, int Amount);
