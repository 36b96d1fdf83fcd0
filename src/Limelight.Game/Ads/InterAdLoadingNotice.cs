/*
 * Shows a notice only when an interstitial is slow to come. A request raised through
 * NotifyInterAdRequested starts a delayed routine, and news from the ads manager cancels it and
 * hides the notice. The two sides share _delay and adShown.
 */
using Vexo.Ads;

namespace Limelight.Game.Ads;

/// <summary>Says that an interstitial is coming, when it takes long enough for the player to wonder.</summary>
public sealed class InterAdLoadingNotice : Component
{
    private static readonly PerLaunch<Signal> Requested = new(() => []);

    public SceneObject? noticeObject;
    public float delayBeforeShow = 0.25f;

    private Routine? _delay;
    private bool adShown;

    public static Signal OnInterAdRequested => Requested.Value;

    public static void NotifyInterAdRequested() => OnInterAdRequested.Raise();

    protected override void OnEnable()
    {
        OnInterAdRequested.Add(OnRequested);
        AdsManager.AddInterAdShowSuccessListener(OnShown);
        // Failure and closing share the handler for success, since each of them ends the wait.
        AdsManager.AddInterAdShowFailedListener(OnShown);
        AdsManager.AddInterAdCloseListener(OnShown);
    }

    protected override void OnFirstFrame() => noticeObject?.SetActive(false);

    protected override void OnDisable() => OnInterAdRequested.Remove(OnRequested);

    private void OnRequested()
    {
        adShown = false;
        // A repeated request starts the wait again, so one routine at most is pending.
        _delay?.Stop();
        _delay = StartRoutine(ShowAfterDelay());
    }

    private IEnumerator<Wait> ShowAfterDelay()
    {
        yield return Wait.RealSeconds(delayBeforeShow);
        if (!adShown)
            noticeObject?.SetActive(true);
    }

    private void OnShown(AdReportInfo report)
    {
        adShown = true;
        _delay?.Stop();
        noticeObject?.SetActive(false);
    }
}
