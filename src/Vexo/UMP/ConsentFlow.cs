/*
 * Runs the consent steps as a chain that OnFirstFrame starts. ShowConsentFlowUI refreshes the
 * consent information, OnConsentInfoUpdated shows the form if one is required, and Conclude notes
 * the result and goes on to the tracking step, which ends in OnFinished. That sets isCompleted,
 * for which AdsManager waits before it activates its adapters. An error also completes the flow,
 * so isCompleted says that it is over and isSucceed how it went.
 */
using Limelight.Services;
using Limelight.Services.Consent;
using Vexo.Ads;
using Vexo.Utilities.Singleton;

namespace Vexo.UMP;

/// <summary>Settles the player's consent once a launch. No mediated ad network starts before it has completed.</summary>
public sealed partial class ConsentFlow : SingletonComponent<ConsentFlow>
{
    public readonly Signal onStart = new();
    public readonly Signal onCompleted = new();

    public float readyCheckInterval = 1;
    public bool isSucceed;
    public bool isCompleted;

    // One frame, until the flow has started.
    private Wait _wfs;

    private static IConsentService Consent => OutsideServices.Current.Consent;

    public static bool ConsentFlowCompleted() => Instance.isCompleted;

    public static bool IsPrivacyOptionsRequired() => Consent.NeedsPrivacyOptions;

    public static IEnumerator<Wait> WaitConsentFlowComplete() => Poll(ConsentFlowCompleted, nameof(WaitConsentFlowComplete));

    public static IEnumerator<Wait> ShowConsentFlowUI()
    {
        Log.Info("ConsentFlow:ShowConsentFlowUI");
        yield return Wait.For(WaitPrivacyPolicyComplete());
        Instance.onStart.Raise();
        OutsideServices.Current.AdNetwork.AnswersOnMainThread = true;
        Consent.Refresh(isUnderAge: false, OnConsentInfoUpdated);
        yield return Wait.For(WaitConsentFlowComplete());
    }

    /// <summary>
    /// An error here ends the flow without a form. Otherwise the form's callback decides.
    /// </summary>
    public static void OnConsentInfoUpdated(string? consentError)
    {
        if (consentError is not null)
        {
            Conclude(consentError);
            return;
        }

        Log.Info($"ConsentFlow:OnConsentInfoUpdated: {Consent.Status}");
        Consent.ShowFormIfRequired(formError =>
        {
            // A null formError reaches Conclude as success. Without an error and without
            // permission for ads nothing is concluded, so isCompleted stays false and the adapters
            // stay off.
            if (formError is not null || Consent.AllowsAds)
                Conclude(formError);
        });
    }

    public static void ShowPolicyOptionsForm() => Instance.StartRoutine(ShowingPolicyOptions());

    public void AddOnStartListener(Action action) => onStart.Add(action);

    public void AddOnCompletedListener(Action action) => onCompleted.Add(action);

    /// <summary>This platform has no tracking permission to ask for.</summary>
    public bool HasATTStatus() => true;

    public void ShowATTPopup() => StartRoutine(AskingForTracking());

    public void OnFinished()
    {
        Log.Info("ConsentFlow:OnFinished");
        // Set before the signal, so that handlers which ask ConsentFlowCompleted get true.
        isCompleted = true;
        onCompleted.Raise();
    }

    protected override void OnFirstFrame()
    {
        OutsideServices.Current.AdNetwork.PrepareMainThread();
        PreparePrivacyPolicyPopup();
        ReadPrivacyPolicyAgreement();
        SetPrivacyPolicyAgreement(true);
        (isCompleted, _wfs) = (false, Wait.RealSeconds(readyCheckInterval));
        // Started last, because the routine's polls yield _wfs and its answers can set
        // isCompleted, both of which are assigned just above.
        StartRoutine(ShowConsentFlowUI());
    }

    /// <summary>
    /// Tests before it waits, so a condition that already holds ends it without a pause. With an
    /// interval of 1, a change is noticed up to about a second late.
    /// </summary>
    private static IEnumerator<Wait> Poll(Func<bool> isDone, string operation)
    {
        while (!isDone())
        {
            Log.Info("ConsentFlow:WaitConsentFlowComplete");
            yield return Instance._wfs;
        }
        Log.Info($"ConsentFlow:{operation}: completed");
    }

    private static void Conclude(string? error)
    {
        if (error is null)
            Log.Info("ConsentFlow:OnConsentInfoUpdated: Completed");
        else
            Log.Error("ConsentFlow:OnConsentInfoUpdated: " + error);
        // Failure takes the same way on as success, so a consent error does not leave the ads
        // waiting forever.
        Instance.isSucceed = error is null;
        Instance.ShowATTPopup();
    }

    private static IEnumerator<Wait> ShowingPolicyOptions()
    {
        Log.Info("ConsentFlow: Showing privacy options form.");
        yield return Wait.For(WaitPrivacyPolicyComplete());
        // The form is requested only after the policy wait has passed, and the routine ends
        // without waiting for it to close.
        Consent.ShowPrivacyOptions(error =>
        {
            // The form pauses the game, but closing it is no return to the app that an ad should greet.
            if (error is null)
                AdsManager.SkipAppOpenAdOnNextShowRequest();
            else
                Log.Error("ConsentFlow: Error showing privacy options form with error: " + error);
        });
    }

    private IEnumerator<Wait> AskingForTracking()
    {
        // HasATTStatus returns true, so the loop body is not entered and OnFinished follows at
        // once.
        while (!HasATTStatus())
            yield return _wfs;
        Log.Info("ConsentFlow:ShowATTPopup: done");
        OnFinished();
    }
}
