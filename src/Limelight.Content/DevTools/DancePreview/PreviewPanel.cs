/*
 * Lays out the preview's controls and hands them to a DanceToolController, which does the work
 * behind them. Build first creates the widgets, catching each in a local variable through Expose
 * or Keep, and then copies those variables into the controller's fields. A new control needs both
 * steps: a place in the layout and an assignment below.
 */
using Limelight.Content.Data;
using Limelight.Content.Motion;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Audio;
using Limelight.Engine.UI;
using Limelight.Game.DevTools.DancePreview;

namespace Limelight.Content.DevTools.DancePreview;

/// <summary>The controls of the dance preview, down the left side, and its two clocks.</summary>
internal static class PreviewPanel
{
    /// <summary>
    /// Two transport keys and the gap between them fill the inner width: 198 + 14 + 198 = 410. The
    /// board's 500 leaves 45 at either side, so change these numbers together.
    /// </summary>
    private const float Width = 500, Inner = 410, Half = 198;

    /// <summary>
    /// The director must already have its dancers, because they are read here, while the panel is
    /// being built.
    /// </summary>
    public static SceneObject Build(DanceCustomizeTool director, AudioSource music)
    {
        // The on/off key and both counters stand beside the board, not in it, so hiding the board
        // leaves them on the screen. The speed read-out is a child of its caption, which puts it
        // at the right end of the same row instead of in a row of its own.
        var screen = Ui.Screen("Dance preview").Holding(SafeArea.Inset().Holding(
            ToolKit.Board("Dance preview", Width, 920).Named("Controls").Anchored(Anchor.TopLeft).Keep(out var panel).Holding(
                Lists.Column("Rows", spacing: 10).Anchored(Anchor.Top, 0, -100).Holding(
                    Caption("Song"),
                    Fields.Dropdown("Song list", Inner).Expose(out Dropdown songs),
                    Caption("Dance"),
                    Fields.Dropdown("Dance list", Inner).Expose(out Dropdown dances),
                    Caption("Speed").Holding(
                        Texts.Line("", 30, 120).Aligned(Anchor.Right).Anchored(Anchor.Right).Expose(out Label speed)),
                    Fields.Input("Speed field", "0 to 2", Inner).Expose(out InputField speedField),
                    Fields.Scrollbar("Speed bar", Inner, Palette.Pink).Expose(out Scrollbar speedBar),
                    Caption("Play starts the song at"),
                    Fields.Input("Start field", "0 seconds", Inner).Expose(out InputField startField)),
                Lists.Grid("Transport", new(Half, 84), columns: 2, spacing: 14).Anchored(Anchor.Bottom, 0, 50).Holding(
                    ToolKit.Key("Replay", Palette.Pink).Expose(out Button replay),
                    ToolKit.Key("Play", Palette.Mint).Expose(out Button play),
                    ToolKit.Key("Pause", Palette.Gold).Named("Pause or resume").Expose(out Button pause),
                    ToolKit.Key("Stop", Palette.Coral).Expose(out Button stop))),
            ToolKit.Key("Panel on / off", Palette.Lilac).Anchored(Anchor.BottomLeft).Expose(out Button onOff),
            Gauges.Counter("Counter", Icons.Stopwatch, "30", 200).Anchored(Anchor.TopRight, -300, -12).Expose(out Label counter),
            Gauges.Counter("Song time", Icons.Music, "0.00").Anchored(Anchor.TopRight, 0, -12).Expose(out Label songTime)));

        // The controller sits on the whole screen and not on the board that it gets as panelTool,
        // so it does not go inactive with the board. The characters are copied into a collection
        // of their own, so replacing the director's dancers later would not reach it. The song
        // list comes from a fresh catalogue, made for this panel alone.
        return screen.With(new DanceToolController
        {
            danceCustomize = director,
            musicData = Songs.Create(),
            animStates = SongDances.States,
            audioSource = music,
            characters = [.. director.Dancers],
            btnOnOff = onOff,
            textCouter = counter,
            textTimeClip = songTime,
            panelTool = panel,
            selecMusic = songs,
            selecAnim = dances,
            inputSpeed = speedField,
            scrollSpeed = speedBar,
            textSpeed = speed,
            inputTimeDance = startField,
            btnReplay = replay,
            btnPauseResume = pause,
            btnStop = stop,
            PlayDance = play,
        });
    }

    /// <summary>
    /// Narrower than the fields by 16, so a caption is 394 wide.
    /// </summary>
    private static SceneObject Caption(string text) => Texts.Line(text, 30, Inner - 16, Palette.Mauve).Aligned(Anchor.Left);
}
