/*
 * Keeps the consent wording and the policy address as a settings asset. The marks {app_name} and
 * {privacy_policy} stay in the texts as they are, for whoever displays them to replace.
 */
using Vexo.Utilities.Singleton;

namespace Vexo.UMP;

/// <summary>The texts and the address that go with asking for consent.</summary>
public sealed class ConsentFlowSettings : SingletonSettingsAsset<ConsentFlowSettings>
{
    public string PolicyTitle = "To use {app_name} you need to agree to our privacy policy. We hope you enjoy the app!";
    public string PolicyMessage = "Please press \"Continue\" to agree our {privacy_policy} and start using our app.";
    public string PolicyUrl = "";
    public string NSUserTrackingUsageDescription = "This only uses device info for more interesting and relevant ads";
}
