/*
 * Builds the song popup, the spinning record and a marker for the record's resting place, and
 * joins them under one picker node on the popup layer. The `ListMusicSelectable` added to the
 * picker gets the songs, a template for the rows and the transforms it needs to move the parts.
 * The popup and the record start inactive, while the picker that carries the component stays
 * active.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Dance.Songs;

namespace Limelight.Content.Screens.Dance;

/// <summary>Builds the popup of songs, and the spinning record that slides in beside it.</summary>
public static class SongList
{
    private const float Width = 1200, Height = 860, RecordSize = 440;

    // The backdrop slides with the popup, and must still cover the screen.
    private const float Overhang = -240;

    public static ListMusicSelectable Build(HudCanvas hud, SO_MusicDatas songs)
    {
        var popup = Ui.Node("Song list").Stretched().Inactive().Holding(
            Panels.Backdrop().Stretched(Overhang),
            Panels.Popup("Songs", "Pick a song", Width, Height, Palette.Violet).Placed(270, 24).Holding(
                Lists.ScrollingColumn("Song rows", out var rows, spacing: 12).Stretched(new Edges(30, 74, 30, 40))
                    .Expose(out ScrollView scroll),
                Buttons.Close().Expose(out Button close)));
        // Record and marker share the height 40, so the way from -1500 to -640 is level. The
        // marker is an empty node that only lends its position.
        var (record, rest) = (Record().Placed(-1500, 40).Inactive(), Ui.Node("Record's rest").Placed(-640, 40));
        var picker = Ui.Node("Song picker").Stretched().Holding(popup, record, rest);
        hud.Add(HudLayer.Popups, picker);
        // Rows are built on demand by the template, each 1200 - 92 = 1108 wide, which fits the
        // 1140 left between the scroll's side edges.
        return picker.Add(new ListMusicSelectable
        {
            musicDatas = songs,
            SongSelectable = new(() => SongRow.Build(Width - 92, songs)),
            scroll = scroll,
            tr_Popup = popup.Transform,
            tr_Content = rows.Transform,
            tr_BtnDance = record.Transform,
            tr_Target = rest.Transform,
            btn_Close = close,
        });
    }

    /// <summary>
    /// Only the dark disc spins, taking its rings and notes along; the picture and the ribbon are
    /// its siblings and stay upright. The notes lie about 176 from the centre, a third of a turn
    /// apart. The whole emblem ignores touches.
    /// </summary>
    private static SceneObject Record() => Ui.Node("Dance emblem").Holding(
        Images.Sunburst(760, Palette.Pink),
        Images.Icon(Shapes.Disc, RecordSize + 16),
        Images.Icon(Shapes.Disc, RecordSize, Palette.Night)
            .Holding(new[] { 400, 352, 304 }.Select(size => Images.Icon(Ornaments.Ring, size, Palette.Violet.WithAlpha(0.3f))))
            .Holding(Note(0, 176, Palette.Mint), Note(152, -88, Palette.Gold), Note(-152, -88, Palette.Sky)).Spinning(60),
        Images.Icon(Shapes.Disc, 250, Palette.Blush),
        Images.Icon(Icons.Dance, 270).Rocking(9, 1),
        Panels.Ribbon("Dance show", 540, Palette.Pink, 120).Placed(0, -250)).Untouchable();

    private static SceneObject Note(float x, float y, Color color) => Images.Icon(Ornaments.Note, 60, color).Placed(x, y);
}
