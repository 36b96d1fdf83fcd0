using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Screens.Hud;
using Limelight.Engine.UI;
using Limelight.Game.Hud;

namespace Limelight.Content.Ads;

/// <summary>What the game scene holds for the ads: the background that hides it while a native ad is up.</summary>
public static class AdsFeature
{
    public static void AddTo(GameRig rig) => rig.Hud.Add(HudLayer.Interruptions, rig.Hud.Register(
        UIType.FakeBg,
        Ui.Picture("Native ad background", null, Palette.Violet).Stretched()
            .Holding(Ui.Picture("Sheen", Ornaments.Fade, Palette.Pink).Stretched())));
}
