using Limelight.Engine.Audio;

namespace Limelight.Services.Ads;

/// <summary>Everything that the stand-in networks have to advertise.</summary>
/// <param name="Mark">The small sign that says that something is an ad.</param>
public sealed record HouseAdStock(IReadOnlyList<HouseAd> Ads, Texture Mark, AudioClip Jingle);
