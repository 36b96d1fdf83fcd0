namespace Limelight.Services.Ads;

/// <summary>What is asked of a native overlay ad.</summary>
/// <param name="MediaAspect">The picture's width over its height; null takes any.</param>
/// <param name="AdChoices">The corner for the mark that says who chose the ad.</param>
public sealed record NativeOverlayOptions(float? MediaAspect, AdPosition AdChoices);
