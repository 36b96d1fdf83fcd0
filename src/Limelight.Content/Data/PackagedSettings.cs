/*
 * Registers three settings objects in the content catalogue, each under the address that its own
 * class declares and each as a delegate that makes a new object when run.
 */
using Limelight.Content.Ads;
using Limelight.Engine.Loading;
using Vexo.Core;
using Vexo.UMP;

namespace Limelight.Content.Data;

/// <summary>The settings assets as they ship.</summary>
public static class PackagedSettings
{
    public static void Register(ContentCatalog catalog)
    {
        catalog.AddAsset(BuildSettings.Address, () => new BuildSettings
        {
            runtimeEnvironment = BuildSettings.RuntimeEnvironment.Production,
            androidBundleVersionCode = "1",
            iosBuildNumber = "1",
        });
        // Both ids are read from AdAccounts inside the delegate, so they are looked up when the
        // settings are made and not when they are registered.
        catalog.AddAsset(GameSettings.Address, () => new GameSettings
        {
            admob_inter_id = AdAccounts.AdditionalInter,
            admob_reward_id = AdAccounts.AdditionalRewarded,
        });
        catalog.AddAsset(ConsentFlowSettings.Address, () => new ConsentFlowSettings { PolicyUrl = AdAccounts.PrivacyPolicy });
    }
}
