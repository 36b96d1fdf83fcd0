/*
 * Builds a scene for driving a native overlay ad by hand. Build makes one node to mark where the
 * ad belongs and hands its rectangle to the controller. The keys are wired straight to the
 * controller's methods, so nothing here loads or shows an ad until one is pressed.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Physics;
using Limelight.Engine.UI;
using Vexo;

namespace Limelight.Content.DevTools.Examples;

/// <summary>A native overlay ad, with a button for each step of its life.</summary>
public static class NativeOverlayExample
{
    public const string Name = "NativeOverlayAd";

    private static readonly Vector2 AdSize = new(528, 440);

    public static SceneDefinition Definition { get; } = new(Name, Build);

    private static IEnumerable<SceneObject> Build()
    {
        // Made ahead of the page because the controller needs its UiRect. The page below must hold
        // this same node, or the controller would point at a rectangle outside the layout.
        var room = Ui.Node("Ad room").Sized(AdSize).Anchored(Anchor.TopLeft).With(new NativeOVerlayAdUI());
        var ad = new NativeOverlayAdController { _adTransform = room.UiRect };
        // One collider goes both onto the object and into m_coll, so the logger refers to the
        // shape that is in the scene.
        var collider = new BoxCollider { Size = AdSize.WithZ(1), IsTrigger = true };
        return
        [
            .. ToolKit.SoundsAlone(),
            new SceneObject("Native overlay ad").With(ad),
            new SceneObject("Click logger").With(collider, new TestClickNativeAds { m_coll = collider }),
            ExamplePage.Titled("Native overlay ad").Holding(
                room,
                ToolKit.Board("The ad above", 660, 460).Anchored(Anchor.BottomLeft, 40, 135).Holding(
                    Lists.Grid("Keys", new(270, 80), columns: 2).Placed(0, -32).Holding(
                        ToolKit.Key("Load", Palette.Mint).Does(ad.LoadAd),
                        ToolKit.Key("Destroy", Palette.Coral).Does(ad.DestroyAd),
                        ToolKit.Key("Show", Palette.Sky).Does(ad.ShowAd),
                        ToolKit.Key("Hide", Palette.Lilac).Does(ad.HideAd),
                        ToolKit.Key("Render", Palette.Gold).Does(ad.RenderAd))),
                ToolKit.LogPanel(1130, 780).Anchored(Anchor.BottomRight, -40, 135)),
        ];
    }
}
