/*
 * Fills the drawer for the stream effects: camera flashes, floating gold, sliding rows and a
 * picture of the view. The helpers build each effect, place its visible parts in the backstage
 * layer and return what the keys need. The ranking and the picture start hidden, the first shown
 * by its key and the second once a capture is done. The capture runs as a routine, because its
 * result is not ready at once.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Livestream;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Photos;
using Limelight.Game.Livestream.Ranking;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>The effects of a stream that no show calls for.</summary>
internal static class StreamDrawer
{
    private const int CaptureWidth = 320, CaptureHeight = 180, Rows = 4;

    public static void AddTo(Bench bench)
    {
        var props = Ui.Node("Stream props").Stretched();
        var paparazzi = Paparazzi(bench);
        var gold = FloatingGold(props);
        var ranking = SlidingRows().Inactive();
        var capture = Images.Icon(null, CaptureWidth).Sized(CaptureWidth, CaptureHeight).Placed(Anchor.Top, 380, -130).Inactive();
        var shutter = bench.Tools.Add(new ScreenshotHandler { cameraScreenshot = bench.Camera });
        bench.Backstage.Holding(props.Holding(ranking, capture).Untouchable());
        bench.Drawer("Stream").Holding(
            ToolKit.Key("Start flashes", Palette.Lilac).Does(paparazzi.TakePhoto),
            ToolKit.Key("Stop flashes", Palette.Lilac).Does(paparazzi.StopPhoto),
            ToolKit.Key("Burst of gold", Palette.Mint).Does(() => gold.SpawnBurst("+1", gold.container.Position, 5, 160)),
            ToolKit.Key("Slide rows", Palette.Mint).Toggles(ranking),
            ToolKit.Key("Capture the view", Palette.Mint).Does(() => shutter.StartRoutine(Capture(shutter, capture))));
    }

    /// <summary>
    /// Runs on the shutter as a routine, and shows the picture as its last step, so an unfinished
    /// capture is not put on view.
    /// </summary>
    private static IEnumerator<Wait> Capture(ScreenshotHandler shutter, SceneObject print)
    {
        shutter.TakeScreenshot(CaptureWidth, CaptureHeight);
        // The camera's Target being null again is taken as the sign that the capture is over.
        // renderResult is read only after that, and is expected to be set by then.
        yield return Wait.Until(() => shutter.cameraScreenshot.Target is null);
        print.Require<Image>().Sprite = new(ScreenshotHandler.renderResult!);
        print.SetActive(true);
    }

    private static PaparazziSystem Paparazzi(Bench bench)
    {
        // White with an alpha of 0, so the full-screen picture stays invisible until a flash fades
        // it in.
        bench.Backstage.Holding(
            Ui.Picture("Flash", Shapes.Square, Palette.White.WithAlpha(0)).Stretched().Untouchable().Expose(out Image flash));
        // The fade in is much shorter than the fade out, 0.05 against 0.3, and the delay between
        // flashes lies in the range from 0.5 to 1.2.
        return bench.Tools.Add(new PaparazziSystem
        {
            _flashImage = flash,
            _fadeInTime = 0.05f,
            _fadeInValue = 0.4f,
            _fadeOutTime = 0.3f,
            _delayBetweenFadesMin = 0.5f,
            _delayBetweenFadesMax = 1.2f,
        });
    }

    private static FloatTextController FloatingGold(SceneObject props)
    {
        props.Holding(
            Cheers.FloatingGold(out var gold),
            Texts.Line("", 20, 300).Aligned(Anchor.Left).Sized(300, 20).Anchored(Anchor.TopLeft, 10, -4).Expose(out Label state));
        // Set last, because the controller and the label are both handed out by the call above.
        gold.debugLabel = state;
        return gold;
    }

    private static SceneObject SlidingRows()
    {
        // The rows are made here and parented at the end. Until then the slots array is what holds
        // them, and its order decides their places.
        var animation = new RankingAnimation { slots = [.. Enumerable.Range(0, Rows).Select(_ => RankingBoard.Row())] };
        foreach (var (place, row) in animation.slots.Index())
        {
            row.SetData(new Streamer($"Row {place + 1}", 0, 0) { ava = Icons.People });
            // A gap goes above each row, the first included, hence place + 1. With rows 80 high
            // and a lineSpace of 10, the offsets are -10, -100, -190 and -280.
            row.Object.Anchored(Anchor.Top, 0, -(row._rect.Size.Y * place + animation.lineSpace * (place + 1)));
        }

        // The key merely toggles this node, so being switched on is the one signal that the
        // animation gets from here.
        return Ui.Node("Sliding rows").Sized(0).Placed(Anchor.Top, -140, -28).With(animation)
            .Holding(animation.slots.Select(row => row.Object));
    }
}
