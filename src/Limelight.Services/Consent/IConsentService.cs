namespace Limelight.Services.Consent;

/// <summary>
/// Asks the player for consent to ads where the law requires it. Each callback gets an error's message, or null.
/// </summary>
public interface IConsentService
{
    ConsentStatus Status { get; }
    bool AllowsAds { get; }

    /// <summary>Whether the game has to offer a way to change the choice.</summary>
    bool NeedsPrivacyOptions { get; }

    void Refresh(bool isUnderAge, Action<string?> onDone);

    void ShowFormIfRequired(Action<string?> onDismissed);

    void ShowPrivacyOptions(Action<string?> onDismissed);

    /// <summary>Forgets the player's choice.</summary>
    void Reset();
}
