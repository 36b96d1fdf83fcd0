/*
 * Gathers the event names in one place, so that the code that logs an event need not spell it out.
 * The values are what analytics receives, so changing one starts a new event there instead of
 * renaming the old one. As constants they are compiled into the assemblies that use them.
 */
namespace Vexo.Firebase.Analytics;

/// <summary>The names of the analytics events about ads.</summary>
public static class GACommonEvents
{
    public const string Impression = "ad_impression";
    public const string MediatedImpression = "ad_impression_vantor_max";

    /// <summary>Followed by the number of impressions that it sums up.</summary>
    public const string ImpressionThreshold = "ad_impression_threshold_";

    public const string AppOpenImpression = "ad_appopen_impression";
    public const string BannerImpression = "ad_banner_impression";
    public const string MRecImpression = "ad_mrec_impression";

    /// <summary>
    /// Interstitial and rewarded ads share the same steps, from the call through loading and
    /// showing to click and impression; rewarded ads add a completion.
    /// </summary>
    public const string InterCall = "ad_inter_call";
    public const string InterLoadSuccess = "ad_inter_load_success";
    public const string InterLoadFail = "ad_inter_load_fail";
    public const string InterShowSuccess = "ad_inter_show_success";
    public const string InterShowFail = "ad_inter_show_fail";
    public const string InterClick = "ad_inter_click";
    public const string InterImpression = "ad_inter_impression";

    public const string RewardedCall = "ad_rewarded_call";
    public const string RewardedLoadSuccess = "ad_rewarded_load_success";
    public const string RewardedLoadFail = "ad_rewarded_load_fail";
    public const string RewardedShowSuccess = "ad_rewarded_show_success";
    public const string RewardedShowFail = "ad_rewarded_show_fail";
    public const string RewardedClick = "ad_rewarded_click";
    public const string RewardedComplete = "ad_rewarded_complete";
    public const string RewardedImpression = "ad_rewarded_impression";

    /// <summary>
    /// Native ads have events for loading and impression only, with none for call, show or click.
    /// </summary>
    public const string NativeLoadSuccess = "ad_native_load_success";
    public const string NativeLoadFail = "ad_native_load_fail";
    public const string NativeImpression = "ad_native_impression";
}
