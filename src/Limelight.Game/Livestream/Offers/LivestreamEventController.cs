namespace Limelight.Game.Livestream.Offers;

/// <summary>Marks the object that holds the popups of a stream's offers.</summary>
public sealed class LivestreamEventController : Component;
