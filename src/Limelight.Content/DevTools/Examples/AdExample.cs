/*
 * Provides two scenes: a page with a loader that starts the ad services, and a page of keys and
 * clocks for trying the ads out. Both ask for the lasting managers first, so either can be the
 * first scene opened. On the test page, TestAd holds the actions and read-outs, Keys lays out the
 * buttons, and WarmUp loads the additional units once the page runs.
 */
using _Example.Scripts;
using Limelight.Content.Ads;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Vexo.Ads;

namespace Limelight.Content.DevTools.Examples;

/// <summary>The ad test panel, and the boot loader that leads to it.</summary>
public static class AdExample
{
    public const string BootName = "AdBoot";

    public static SceneDefinition Boot { get; } = new(BootName, () => [.. LastingManagers.UnlessPresent(), BootPage()]);

    /// <summary>
    /// Takes its name from Bootstrap, so that the loader and this scene cannot disagree about it.
    /// </summary>
    public static SceneDefinition Definition { get; } =
        new(Bootstrap.AdScene, () => [.. LastingManagers.UnlessPresent(), TestPage()]);

    private static SceneObject BootPage()
    {
        var status = Texts.Paragraph("Consent and the ad networks start here, and stay for the scenes that follow.", 680, 130);
        // The paragraph's label is also the loader's percent field, so whatever the loader writes
        // there replaces the explanation on the sheet.
        var loader = new Bootstrap { percent = status.Require<Label>() };
        return ExamplePage.Titled("Ad boot loader").With(loader).Holding(
            Panels.Sheet("Loader", 820, 560).Holding(
                Images.Icon(Icons.Ad, 180).Placed(0, 140),
                status.Placed(0, -20),
                Buttons.Text("Open the ad scene", "Open the ad scene", Palette.Mint, 520, 104).Anchored(Anchor.Bottom, 0, 56)
                    .Does(loader.StartScene)));
    }

    private static SceneObject TestPage()
    {
        // Must exist before the panel is made, because each ReadOut call puts its line straight
        // into this column.
        var readOuts = Lists.Column("Read-outs", spacing: 2).Anchored(Anchor.Top, 0, -104);
        // The initialiser runs from top to bottom, so the order of the ReadOut calls is the order
        // in which lines join the column. The two buttons are made here because TestAd needs them
        // as fields; Keys places them later.
        var panel = new TestAd
        {
            adDebug = ToolKit.Key("Mediation debugger", Palette.Mint).Require<Button>(),
            policiesUpdateButton = ToolKit.Key("Privacy options", Palette.Gold).Require<Button>(),
            time = ReadOut(),
            AppOpenCountdown = ReadOut(),
            AppOpenShowTime = ReadOut(),
            AppOpenSkipStatus = ReadOut(),
            InterCountdown = ReadOut(),
            InterShowTime = ReadOut(),
        };
        // Keys needs the finished panel, since it takes two buttons from its fields and ties the
        // other keys to its methods.
        return ExamplePage.Titled("Ad test panel").With(panel, new WarmUp()).Holding(
            ToolKit.Board("Ads and consent", 860, 790).Anchored(Anchor.Left, 40, -10).Holding(Keys(panel).Placed(0, -34)),
            ToolKit.Board("Unlock clocks", 940, 420, Palette.Mint).Anchored(Anchor.Right, -40, 175).Holding(readOuts),
            ToolKit.LogPanel(940, 350).Anchored(Anchor.Right, -40, -230));

        Label ReadOut() => Texts.Line("", 32, 820).Aligned(Anchor.Left).Under(readOuts.Transform).Require<Label>();
    }

    /// <summary>
    /// The last two entries are the panel's own buttons, not new ones. The privacy button is given
    /// its action here, the debugger button only its place.
    /// </summary>
    private static SceneObject Keys(TestAd panel) => Lists.Grid("Keys", new(370, 84), columns: 2).Holding(
        ToolKit.Key("Interstitial", Palette.Sky).Does(panel.ShowInterAd),
        ToolKit.Key("Interstitial 2", Palette.Sky).Does(panel.ShowInterAd2),
        ToolKit.Key("Rewarded", Palette.Sky).Does(panel.ShowRewardedAd),
        ToolKit.Key("Rewarded 2", Palette.Sky).Does(panel.ShowRewardedAd2),
        ToolKit.Key("Toggle banner", Palette.Lilac).Does(panel.ToggleBanner),
        ToolKit.Key("Toggle rectangle", Palette.Lilac).Does(panel.ToggleMRec),
        ToolKit.Key("Load native (idle)", Palette.Silver).Does(panel.LoadNative),
        ToolKit.Key("Destroy view (idle)", Palette.Silver).Does(panel.DestroyAdView),
        ToolKit.Key("Reset consent", Palette.Gold).Does(panel.ResetConsentFlow),
        panel.policiesUpdateButton.Object.Does(panel.ShowPolicyOptionsForm),
        panel.adDebug.Object);

    /// <summary>
    /// Makes every button work at the first press: it loads the two units that the game never shows, and lifts the lock that
    /// keeps interstitials back until a play begins.
    /// </summary>
    private sealed class WarmUp : Component
    {
        /// <summary>
        /// Waits for the first frame, because Load reads AdsManager.Instance at once and the
        /// managers belong to the same scene.
        /// </summary>
        protected override void OnFirstFrame() => StartRoutine(Load());

        private static IEnumerator<Wait> Load()
        {
            var adapter = AdsManager.Instance.GetInterAdUnitInfo(AdAccounts.AdditionalInter).adsMediation;
            // Nothing below runs until this unit's mediation is ready. If it never is, the lock
            // stays and neither unit is loaded.
            yield return Wait.Until(() => adapter.isInitialized);
            // Moves the unlock time to the present, so that no waiting time is left before an
            // interstitial may show.
            AdsManager.SetTimeToUnlockInterAd(Time.FixedNow);
            AdsManager.LoadInterAd(AdAccounts.AdditionalInter);
            AdsManager.LoadRewardedAd(AdAccounts.AdditionalRewarded);
        }
    }
}
