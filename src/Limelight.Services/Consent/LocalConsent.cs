/*
 * Refresh combines the simulated server's rule with the stored choice into Status, from which the
 * other members decide whether ads are allowed and which form may open. Both the status and the
 * choice live in the preferences and so outlast a launch. The two ways to show a form meet in Ask,
 * which stores the answer before it calls back.
 */
using Limelight.Engine.Storage;
using Limelight.Services.Simulation;

namespace Limelight.Services.Consent;

/// <summary>Asks once and remembers. Either answer allows ads: it only decides whether they may be personalised.</summary>
internal sealed class LocalConsent : IConsentService
{
    private const string ChoiceKey = "Consent_Choice", StatusKey = "Consent_Status";
    private const string Personalised = "personalised", Plain = "plain";
    private const float RefreshSeconds = 0.3f;

    /// <summary>What the last refresh found, also in an earlier launch, until this launch's refresh has answered.</summary>
    public ConsentStatus Status
    {
        // Text that does not parse counts as Unknown, which allows no ads and offers no privacy
        // options.
        get => Enum.TryParse<ConsentStatus>(Preferences.Current.GetString(StatusKey), out var known) ? known : default;
        private set => Preferences.Current.SetString(StatusKey, value.ToString());
    }

    public bool AllowsAds => Status is ConsentStatus.NotRequired or ConsentStatus.Obtained;
    public bool NeedsPrivacyOptions => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    private static string Choice
    {
        get => Preferences.Current.GetString(ChoiceKey);
        set => Preferences.Current.SetString(ChoiceKey, value);
    }

    public void Refresh(bool isUnderAge, Action<string?> onDone) => Delivery.After(RefreshSeconds, () =>
    {
        // An under-age player falls through to NotRequired and is not asked. Where consent is
        // required, an earlier choice of either kind gives Obtained, so the form does not come
        // back. An error replaces even a stored Obtained with Unknown, which stops ads until a
        // later refresh succeeds.
        Status = ServicesFile.Behaviour.Consent switch
        {
            ServiceBehaviour.ConsentError => ConsentStatus.Unknown,
            ServiceBehaviour.ConsentRequired when !isUnderAge => Choice == "" ? ConsentStatus.Required : ConsentStatus.Obtained,
            _ => ConsentStatus.NotRequired,
        };
        onDone(Status == ConsentStatus.Unknown ? "The consent information could not be fetched." : null);
    });

    public void ShowFormIfRequired(Action<string?> onDismissed)
    {
        // The callback gets null both when nothing had to be asked and after an answer, so a
        // caller can carry on the same way.
        if (Status == ConsentStatus.Required)
            Ask(ServiceViews.ConsentForm, onDismissed);
        else
            onDismissed(null);
    }

    public void ShowPrivacyOptions(Action<string?> onDismissed)
    {
        if (NeedsPrivacyOptions)
            Ask(ServiceViews.PrivacyOptions, onDismissed);
        else
            onDismissed("No privacy options are required here.");
    }

    /// <summary>
    /// Ads stay disallowed from here until the next Refresh, which then finds no choice to reuse.
    /// </summary>
    public void Reset() => (Choice, Status) = ("", ConsentStatus.Unknown);

    private void Ask(string form, Action<string?> onDismissed) =>
        ServiceViews.Open<ConsentForm>(form).Ask(Choice == "" ? null : Choice == Personalised, agreed =>
        {
            (Choice, Status) = (agreed ? Personalised : Plain, ConsentStatus.Obtained);
            // Runs after both values are stored, so the callback already sees AllowsAds as true.
            onDismissed(null);
        });
}
