/*
 * Builds one screen with the game's own messages: a loading toast, popups for a missing ad or
 * connection, the privacy policy, and two small labels about the build. The toast and the popups
 * start inactive and are reached through references held by the components on the root. The policy
 * popup works the other way round: it is written into the fields of the ConsentFlow that the
 * caller passes, which must therefore be the instance that runs in the scene.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Ads;
using Vexo.Core;
using Vexo.UMP;
using Vexo.Utilities.Text;

namespace Limelight.Content.Ads;

/// <summary>What the game itself has to say about ads, the connection and its privacy policy.</summary>
internal static class Notices
{
    public static SceneObject Build(ConsentFlow consent)
    {
        var noAds = Notice("No ads", "No ad right now", Icons.Ad,
            "There is nothing to watch just yet. Please try again in a moment.",
            Buttons.Text("Close no ads", "OK", Palette.Mint).Silent().Expose(out Button closeNoAds));
        var noInternet = Notice("No internet", "No internet", Icons.WifiOff, "Check your connection to get rewards from ads.",
            Buttons.Text("Close no internet", "Later", Palette.Lilac, 320).Silent().Expose(out Button closeNoInternet),
            Buttons.Text("Wi-Fi settings", "Wi-Fi settings", Palette.Mint, 420).Expose(out Button wifi));
        var loading = Panels.Toast("Ad loading", "Loading an ad...", Icons.Ad).Inactive();

        // These components sit on the root, which is active, and not on the panels, since an
        // inactive object would not wake to show itself.
        return Ui.Screen("Notices", AdLayers.Notices)
            .Holding(BuildLabels(), loading, noAds, noInternet, PrivacyPolicy(consent))
            .With(new InterAdLoadingNotice { noticeObject = loading }, new UINotifManager
            {
                _noAdsPanel = noAds,
                _noAdsExitButton = closeNoAds,
                _noInternetPanel = noInternet,
                _noInternetExitButton = closeNoInternet,
                _internetSettingButton = wifi,
            });
    }

    /// <summary>
    /// Returns the backdrop with the popup inside it, so that activating or hiding this one object
    /// affects both. The answers appear in the order in which they are passed.
    /// </summary>
    private static SceneObject Notice(string name, string title, Sprite icon, string text, params SceneObject[] answers) =>
        Panels.Backdrop(name).Inactive().Holding(
            Panels.Popup("Popup", title, 920, 660).Holding(
                Images.Icon(icon, 190).Placed(0, 140),
                Texts.Paragraph(text, 760, 130, 42).Placed(0, -35),
                Lists.Row("Answers").Placed(Anchor.Bottom, 0, 120).Holding(answers)));

    private static SceneObject PrivacyPolicy(ConsentFlow consent)
    {
        // The paragraph is left empty, and its label goes to the consent flow below. The flow also
        // gets the whole notice as its container, to show and hide.
        consent.canvasContainer = Notice("Privacy policy", "Welcome", Icons.Lock, "",
            Buttons.Text("Accept policy", "Continue", Palette.Mint).Expose(out Button accept));
        consent.btnContinue = accept;
        // Finds the paragraph as the first label that wraps, since Notice does not hand it out. If
        // another wrapping label came before it in the popup, that one would be taken; with none
        // at all, First throws.
        consent.privacyPolicyTitle = consent.canvasContainer.GetAllInChildren<Label>().First(label => label.Wraps);
        // The handler goes on the object of the label whose links it reports, and passes a clicked
        // link's id, text and index on to the consent flow.
        consent.privacyPolicyTitle.Object.Add(new TextLinkEventHandler()).onLinkClick
            .Add(link => consent.OnPolicyLinkClick(link.Id, link.Text, link.Index));
        return consent.canvasContainer;
    }

    /// <summary>
    /// The two lines stand 4 and 34 above the bottom edge, 30 apart, which leaves room for their
    /// text size of 24.
    /// </summary>
    private static SceneObject BuildLabels() => Ui.Node("Build labels").Stretched().Holding(
        SmallPrint("Version", 4).Expose(out Label version).With(new EnvironmentInfo { text = version }),
        SmallPrint("Environment", 34).Expose(out Label environment).With(new EnvironmentDebug { text = environment }));

    private static SceneObject SmallPrint(string name, float y) =>
        Texts.Title("", 24, 400).Named(name).Aligned(Anchor.Left).Anchored(Anchor.BottomLeft, 12, y);
}
