namespace Limelight.Services.Ads;

/// <summary>How a network is to set a text in an ad that it lays out itself.</summary>
public sealed record AdTextStyle(Color Background, Color Text, float Points, bool IsBold);
