/*
 * Fetches a native ad for one view and renders it there. SetNativeAd must supply the view before
 * LoadNativeAd is run; the answer sets isLoaded, raises the callbacks and queues Render on the
 * main thread. ShowNativeAdsView then activates a view and spends the ad, so each show needs a
 * fresh load.
 */
using Limelight.Services.Ads;
using Vexo.Utilities;

namespace Vexo.Ads;

public sealed partial class AdmobMediation
{
    private NativeAdView? adView;
    private bool isLoaded;

    public override bool IsNativeAdReady(string adUnitId) => isLoaded;

    public override void SetNativeAd(NativeAdView? view) => adView = view;

    public override void ShowNativeAdsView(NativeAdView view, string adUnitId, Action? onPreShow, Action? onPostShow)
    {
        if (!isLoaded)
            return;

        // An ad is spent once it has been shown. Were it still to count as loaded, no request would ever fetch the next.
        isLoaded = false;
        onPreShow?.Invoke();
        view.Object.SetActive(true);
        onPostShow?.Invoke();
    }

    public override IEnumerator<Wait> LoadNativeAd(string adUnitId, Action? onLoaded = null, Action? onLoadFailed = null)
    {
        // Without a view the routine ends before any request, and calls neither onLoaded nor
        // onLoadFailed. The local keeps this view for the whole load, even if SetNativeAd changes
        // the field meanwhile.
        if (adView.OrNull() is not { } view)
            yield break;

        view.ClearAd();
        yield return Wait.For(base.LoadNativeAd(adUnitId));
        Log.Info("AdmobMediation:LoadNativeAd: loading $" + adUnitId);
        isLoaded = false;
        Network.LoadNative(adUnitId, (ad, failure) =>
        {
            // Set before any callback, so a listener that asks IsNativeAdReady sees the outcome of
            // this load.
            isLoaded = ad is not null;
            if (ad is null)
            {
                // An answer without an ad or a reason is reported as no fill.
                NativeCallbacks._onAdLoadFailedEvent?.Invoke(adUnitId, new(failure ?? AdFailure.NoFill));
                onLoadFailed?.Invoke();
                return;
            }

            onLoaded?.Invoke();
            HandleAdLoadedEvent(ad, adUnitId, view);
        });
    }

    private void HandleAdLoadedEvent(INativeAd ad, string adUnitId, NativeAdView view)
    {
        NativeCallbacks._onAdLoadedEvent?.Invoke(adUnitId);
        if (!view.IsAlive)
        {
            Log.Warning("AdmobMediation:HandleAdLoadedEvent: ad view destroyed");
            return;
        }

        Forward(ad.Events, NativeCallbacks, AdFormat.Native, DescribeRevenue);
        MainThreadDispatcher.Instance.RunOnMainThread(() => Render(ad, adUnitId, view));
    }

    private void Render(INativeAd ad, string adUnitId, NativeAdView view)
    {
        // The view is checked again because it may have been destroyed between the queueing of
        // this call and its run.
        if (!view.IsAlive)
            return;

        try
        {
            Log.Info("AdmobMediation:HandleAdLoadedEvent: Render ad view " + view.Name);
            view.AdRender(ad);
        }
        catch (NativeAdView.RegisterNativeAdviewException refused)
        {
            // The exception's message is built into the sentence, so a message of "icon" would
            // give "Can't register icon view".
            var message = $"Can't register {refused.Message} view";
            Log.Error("AdmobMediation: " + message);
            NativeCallbacks._onAdFailedToDisplayEvent?.Invoke(adUnitId, new(message));
        }
    }
}
