namespace Limelight.Services.Consent;

/// <summary>Whether the player still has to be asked.</summary>
public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
