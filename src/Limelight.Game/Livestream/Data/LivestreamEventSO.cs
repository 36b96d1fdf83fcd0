namespace Limelight.Game.Livestream.Data;

/// <summary>The surprises of a stream. The dance show takes the first as a new dancer and the second as a donation.</summary>
public sealed class LivestreamEventSO
{
    public required LivestreamEventData[] events;
}
