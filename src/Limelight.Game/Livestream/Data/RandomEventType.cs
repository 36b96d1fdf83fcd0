namespace Limelight.Game.Livestream.Data;

/// <summary>What an offer is about.</summary>
public enum RandomEventType
{
    NONE,
    DONATE,
    DANCE_BATTLE,
}
