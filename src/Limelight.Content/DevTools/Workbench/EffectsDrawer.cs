/*
 * Fills the drawer for the line tools and the curtain. The line, the hub and its points hang under
 * the bench's set, and the curtain goes into the backstage layer.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Engine.Animation;
using Limelight.Game.DevTools.Debugging;
using Limelight.Game.DevTools.Prototypes;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The tools that draw lines, and the curtain.</summary>
internal static class EffectsDrawer
{
    private const int Spokes = 5;

    /// <summary>
    /// The left hand stands at both ends to close the loop: five points, four segments.
    /// </summary>
    private static readonly Bone[] Joined = [Bone.LeftHand, Bone.RightHand, Bone.RightFoot, Bone.LeftFoot, Bone.LeftHand];

    public static void AddTo(Bench bench)
    {
        var line = new SceneObject("Line").With(new LineRenderer { Width = 0.02f, Color = Palette.Sky })
            .Under(bench.Set.Transform);
        var joiner = bench.Tools.Add(new lr_Testing
        {
            line = line.Add(new lr_LineController()),
            point = [.. Joined.Select(bench.BoneOfModel)],
        });
        // Spreads the points evenly on a circle of radius 0.18 round the hub. With five spokes the
        // step is 72 degrees, so they stand at 0, 72, 144, 216 and 288.
        var hub = Props.Point().At(0.55f, 2.05f, -0.4f).Under(bench.Set.Transform).Holding(
            Enumerable.Range(0, Spokes)
                .Select(i => Props.Point().At(Rotations.Euler(0, 0, 360f * i / Spokes).Rotate(new(0, 0.18f, 0)))));

        // Built inactive, which is why both curtain keys switch it on before they play it.
        bench.Backstage.Holding(Curtain.Build().Inactive().Keep(out var velvet));
        var curtain = bench.Tools.Add(new TestCurtain { curtain = velvet.Require<KeyedAnimation>() });

        bench.Drawer("Lines and curtain").Holding(
            ToolKit.Key("Join hands and feet", Palette.Mint).Does(joiner.SetUpLine),
            ToolKit.Key("Draw child lines", Palette.Mint).Does(hub.Add(new DragLine()).DrawLines),
            ToolKit.Key("Close curtain", Palette.Lilac).Does(() => velvet.SetActive(true), curtain.Close),
            ToolKit.Key("Open curtain", Palette.Lilac).Does(() => velvet.SetActive(true), curtain.Open));
    }
}
