namespace Limelight.Game.Livestream.Offers;

/// <summary>Marks a scene whose streams have offers, which <see cref="SteamingManager"/> makes.</summary>
public sealed class LivestreamEventController : Component;
