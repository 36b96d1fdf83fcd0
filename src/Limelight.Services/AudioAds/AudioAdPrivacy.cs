namespace Limelight.Services.AudioAds;

/// <summary>What the audio-ad network is told about the player's privacy.</summary>
public readonly record struct AudioAdPrivacy(bool ForcesGdpr, bool DoNotSell, string UsPrivacyString);
