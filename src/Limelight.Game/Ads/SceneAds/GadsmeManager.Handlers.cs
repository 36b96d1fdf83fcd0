/*
 * Writes a log line for what happens to a billboard placement or to the ad content in it. Start
 * adds the Viewable, Clicked, Failed and NoAd placement handlers to the network's signals.
 * Failures and missing ads are logged as warnings, the rest as information, and the two Line
 * overloads build the text.
 */
using Limelight.Services.SceneAds;
using Vexo.Firebase.Analytics;

namespace Vexo.Ads.Gadsme;

// A handler for everything that the network can tell. The start subscribes only those that are worth a line in the log.
public sealed partial class GadsmeManager
{
    public static void OnPlacementLoaded(Billboard placement) => Log.Info(Line("Loaded", placement));

    public static void OnPlacementVisible(Billboard placement) => Log.Info(Line("Visible", placement));

    /// <summary>
    /// Besides the log line, this one counts a shown ad in analytics, under the placement's name
    /// and not the PlacementId that the log uses.
    /// </summary>
    public static void OnPlacementViewable(Billboard placement)
    {
        Log.Info(Line("Viewable", placement));
        GAManager.LogEvent("ad_gadsme_show_success", "placement", placement.Name);
    }

    public static void OnPlacementClicked(Billboard placement) => Log.Info(Line("Clicked", placement));

    public static void OnPlacementFailed(Billboard placement) => Log.Warning(Line("Failed", placement));

    public static void OnPlacementNoAd(Billboard placement) => Log.Warning(Line("no ads", placement));

    public static void OnAdContentLoaded(BillboardContent content) => Log.Info(Line("Loaded", content));

    public static void OnAdContentVisible(BillboardContent content) => Log.Info(Line("Visible", content));

    public static void OnAdContentViewable(BillboardContent content) => Log.Info(Line("Viewable", content));

    public static void OnAdContentClicked(BillboardContent content) => Log.Info(Line("Clicked", content));

    public static void OnAdContentFailed(BillboardContent content) => Log.Warning(Line("Failed", content));

    public static void OnAdContentNoAd(BillboardContent content) => Log.Warning(Line("no ads", content));

    /// <summary>
    /// Line("Loaded", placement) with the id 7 gives "GadsmeManager:Placement Loaded (7)".
    /// </summary>
    private static string Line(string happening, Billboard placement) =>
        $"GadsmeManager:Placement {happening} ({placement.PlacementId})";

    private static string Line(string happening, BillboardContent content) =>
        $"GadsmeManager:Ad Content {happening} ({content.Format.Name}, {content.Channel}, {content.LineItemType})";
}
