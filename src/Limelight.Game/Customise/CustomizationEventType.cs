namespace Limelight.Game.Customise;

/// <summary>The kinds of <see cref="CustomizationEvent"/>.</summary>
public enum CustomizationEventType
{
    Model = 0,
    Effect = 1,
}
