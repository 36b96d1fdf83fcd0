namespace Limelight.Game.Ads;

/// <summary>How an audio ad's icon is placed: by position and size, on an anchor, or within a rectangle.</summary>
public enum OdeeoLinkType
{
    Default = 0,
    Anchor = 1,
    ToRect = 2,
}
