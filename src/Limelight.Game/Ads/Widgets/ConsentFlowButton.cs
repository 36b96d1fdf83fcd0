using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Vexo.UMP;

namespace Limelight.Game.Ads.Widgets;

/// <summary>Makes the button beside it open the privacy options, and hides it where none are required.</summary>
public sealed class ConsentFlowButton : Component
{
    internal static void Offer(Button button, SceneObject container)
    {
        button.OnClick.Add(() =>
        {
            AudioManager.InstanceOrNull?.PlaySFX(AudioClipType.ButtonClick);
            ConsentFlow.ShowPolicyOptionsForm();
        });
        container.SetActive(ConsentFlow.IsPrivacyOptionsRequired());
    }

    protected override void OnFirstFrame() => Offer(Object.Require<Button>(), Object);
}
