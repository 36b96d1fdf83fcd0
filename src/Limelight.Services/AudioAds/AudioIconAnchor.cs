namespace Limelight.Services.AudioAds;

/// <summary>Marks the rectangle of the game's interface that an audio ad's icon is to fill.</summary>
public sealed class AudioIconAnchor : Component;
