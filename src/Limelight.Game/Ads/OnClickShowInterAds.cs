using Limelight.Engine.UI;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Ads;

/// <summary>Makes the button beside it ask for an interstitial as well.</summary>
public sealed class OnClickShowInterAds : Component
{
    public required string _placement;

    protected override void OnFirstFrame() =>
        Object.Require<Button>().OnClick.Add(() => MySimpleAdController.Instance.MyShowInterAd("inter_" + _placement));
}
