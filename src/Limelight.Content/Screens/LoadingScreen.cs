/*
 * Assembles the loading canvas in one nested expression and hands back the screen together with,
 * through the out parameter, the bar's fill image, so that a caller can move the bar without
 * searching the scene.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;

namespace Limelight.Content.Screens;

/// <summary>The logo on a lit stage, over a row of dancing clothes and the progress bar.</summary>
public static class LoadingScreen
{
    private const int AboveEveryScreen = 1000;

    private static readonly Sprite[] Parade = [Icons.Lipstick, Icons.Bag, Icons.Dress, Icons.Shoe, Icons.Crown];

    /// <summary>A canvas of its own, with its bar empty.</summary>
    public static SceneObject Build(out Image fill)
    {
        var screen = Ui.Screen("Loading screen", AboveEveryScreen).Holding(
            Ui.Picture("Stage", StageBackdrop.Picture).Stretched(),
            Ui.Picture("Logo", Lettering.Logo).Placed(0, 190).Bobbing(8, period: 3.2f),
            Ui.Node("Parade").Placed(0, -110).Holding(Parade.Select(Dancer)),
            Gauges.Bar("Progress", 860, 64, Palette.Gold, out fill).Placed(Anchor.Bottom, 0, 190),
            Texts.Title("Loading...", 48).Placed(Anchor.Bottom, 0, 112));
        fill.FillAmount = 0;
        return screen;
    }

    private static SceneObject Dancer(Sprite icon, int index)
    {
        // Size and place follow from the distance to the middle icon. With five icons, index 0
        // gives -2, so it is 200 - 72 = 128 units large at x = -380, while index 2 gives 0 and is
        // 200 at x = 0.
        var fromMiddle = index - Parade.Length / 2;
        // Neighbours get opposite signs, so they rock and bob against each other.
        var beat = index % 2 == 0 ? 1 : -1;
        return Images.Icon(icon, 200 - 36 * Math.Abs(fromMiddle)).Placed(fromMiddle * 190, 0)
            .Rocking(7 * beat).Bobbing(9 * beat, period: 1);
    }
}
