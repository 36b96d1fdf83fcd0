using Limelight.Engine.UI;
using static Limelight.Game.Tutorial.TutStep;

namespace Limelight.Game.Tutorial;

/// <summary>Takes a hint out of the way of a panel that the player opens over it.</summary>
public sealed class TutPanelClickHandler : Component
{
    private static readonly int[] ShopSteps = [Colour, GoToHair, PickHair, GoToMakeUp, PickMakeUp, GoLive];

    public required Button _settingButton, _60sButton, _stylistButton, _wearingButton;

    protected override void OnFirstFrame()
    {
        HideOn(_settingButton, [Start, .. ShopSteps]);
        HideOn(_60sButton, ShopSteps);
        HideOn(_stylistButton, ShopSteps);
        HideOn(_wearingButton, [Look, .. ShopSteps]);
    }

    private void HideOn(Button button, int[] steps) => button.OnClick.Add(() => TutManager.Instance.HideTutPanel(steps), this);
}
