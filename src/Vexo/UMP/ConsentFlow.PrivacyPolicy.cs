/*
 * Keeps the agreement to the privacy policy and runs its popup. The isPrivacyAgreed field is what
 * WaitPrivacyPolicyComplete polls, and the preference under policyKey carries it over to the next
 * launch. OnContinueClick records the agreement, which ends the wait, and hides the popup.
 */
using System.Reflection;
using Limelight.Engine.Storage;
using Limelight.Engine.UI;

namespace Vexo.UMP;

public sealed partial class ConsentFlow
{
    public const string policyKey = "ConsentFlow_PolicyAgree";

    public string titleString = "To use {0} you must affirm that you have reviewed and acknowledged our "
        + "<link=\"Policy\"><b><u>Privacy Policy</u></b></link>.";

    public bool isPrivacyAgreed;
    public SceneObject? canvasContainer;
    public string privacyPolicyUrl = "";
    public Label? privacyPolicyTitle;
    public Button? btnContinue;

    public static IEnumerator<Wait> WaitPrivacyPolicyComplete() =>
        Poll(() => Instance.isPrivacyAgreed, nameof(WaitPrivacyPolicyComplete));

    /// <summary>
    /// Any stored number but 0 counts as agreed; SetPrivacyPolicyAgreement writes 1 or 0.
    /// </summary>
    public void ReadPrivacyPolicyAgreement() => isPrivacyAgreed = Preferences.Current.GetInt(policyKey) != 0;

    public void SetPrivacyPolicyAgreement(bool agreed)
    {
        isPrivacyAgreed = agreed;
        Preferences.Current.SetInt(policyKey, agreed ? 1 : 0);
    }

    public void ShowPrivacyPolicyPopup() => canvasContainer?.SetActive(true);

    public void OnContinueClick()
    {
        SetPrivacyPolicyAgreement(true);
        canvasContainer?.SetActive(false);
    }

    public void OnPolicyLinkClick(string linkID, string linkText, int linkIndex) =>
        App.Current.Platform.Shell.OpenWebPage(privacyPolicyUrl);

    private void PreparePrivacyPolicyPopup()
    {
        // The product name of the assembly takes the place of {0}. If the assembly has none, the
        // null replacement simply removes the placeholder.
        titleString = titleString.Replace("{0}", GetType().Assembly.GetCustomAttribute<AssemblyProductAttribute>()?.Product);
        privacyPolicyTitle?.Text = titleString;
        btnContinue?.OnClick.Add(OnContinueClick);
    }
}
