/*
 * Defines the workbench scene: Definition pairs the scene's name with Build and lists what must be
 * prepared beforehand. Build makes one Bench, passes it through the drawers, which add to it in
 * turn, and returns its roots together with the lasting managers.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.DevTools.Debugging;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>A scene that holds every debug component and prototype, with the buttons and objects that each one needs.</summary>
public static class WorkbenchScene
{
    public const string Name = "Workbench";

    public static SceneDefinition Definition { get; } = new(Name, Build)
    {
        Preparations = () => [AvatarMotion.Prepare, Avatar.Prepare, Drapery.Prepare, Bench.Prepare],
    };

    /// <summary>
    /// This is no iterator: the whole bench is built before the call returns. A fresh Bench per
    /// call keeps two builds from sharing objects.
    /// </summary>
    private static IEnumerable<SceneObject> Build()
    {
        var bench = new Bench();
        ViewDrawer.AddTo(bench);
        DanceDrawer.AddTo(bench);
        ClothesDrawer.AddTo(bench);
        EffectsDrawer.AddTo(bench);
        StreamDrawer.AddTo(bench);
        DataDrawer.AddTo(bench);
        SpareWidgetsDrawer.AddTo(bench);
        ServicesDrawer.AddTo(bench);
        // These components are added straight to the tools, with no button made for them here.
        bench.Tools.With(new TargetFrameRate(), new CheckCountry(), new CheckZPos(), new TestLOD(), new RemoveAllBehaviours());

        bench.Desk.Holding(ToolKit.LogPanel(600, 620).Anchored(Anchor.BottomRight)
            .With(new CanvasGroup(), new HideUI())
            .Holding(Texts.Line("click to hide or show", 24, 300, Palette.Lavender)
                .Aligned(Anchor.Right).Anchored(Anchor.TopRight, -24, -22)));
        return [.. LastingManagers.UnlessPresent(), bench.Set, bench.Tools, bench.Screen];
    }
}
