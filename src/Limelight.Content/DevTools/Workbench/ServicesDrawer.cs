using Limelight.Content.Pictures;
using Limelight.Engine.UI;
using Limelight.Game.Ads.Widgets;
using Limelight.Game.DevTools.Debugging;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The tools that look into the outside services. The privacy options show only where consent was asked for.</summary>
internal static class ServicesDrawer
{
    public static void AddTo(Bench bench)
    {
        var privacy = ToolKit.Key("Privacy options", Palette.Gold);
        bench.Drawer("Services").With(new ConsentFlowButton2 { button = privacy.Require<Button>(), buttonContainer = privacy })
            .Holding(
                ToolKit.Key("Mediation debugger", Palette.Sky).With(new CheckMAX()),
                ToolKit.Key("Billboards started?", Palette.Sky).With(new CheckGadsmeInit()),
                privacy);
    }
}
