namespace Limelight.Game.Livestream.Offers;

/// <summary>What a gift bubble holds.</summary>
public enum GiftType
{
    NONE,
    AUTO_TAP,
    X2_MONEY,
    ADD_LIVE_TIME,
}
