/*
 * Builds one row of the song list and keeps its theme up to date with its song. `Build` lays out
 * the row and hands most parts to a `SongSelectable`, then adds a `SongRow` beside it for what
 * that component isn't given: the theme's icon and name, and clicks on the row as a whole. The two
 * share the `SongSelectable`, from which `SongRow` reads the id and the unlocked state.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Dance.Songs;

namespace Limelight.Content.Screens.Dance;

/// <summary>A song in the list: its cover, its names, the theme to dress for, and its button.</summary>
internal sealed class SongRow(SongSelectable song, SO_MusicDatas songs, Image themeIcon, Label themeName)
    : Component, IClickHandler
{
    /// <summary>
    /// The cover is centred at 86 and 132 wide, so it ends at 152, and the text at 176 leaves a gap
    /// of 24.
    /// </summary>
    private const float Height = 156, CoverSize = 132, TextLeft = 176, ButtonWidth = 236, ButtonHeight = 100;

    public static SceneObject Build(float width, SO_MusicDatas songs)
    {
        // Cover and placeholder lie in the same place, as do the two faces of the button. Only the
        // "Dance" face is passed on, as `g_BtnNoAds`: it covers "Unlock" while active and uncovers
        // it when hidden.
        var row = Panels.Well("Song", width, Height, Palette.Lavender).Holding(
            Images.Icon(null, CoverSize).Placed(Anchor.Left, 86).Keep(out var cover),
            Images.Icon(Icons.Music, CoverSize, Palette.Night).Placed(Anchor.Left, 86).Inactive().Keep(out var placeholder),
            Texts.Line("", 48, 440).Named("Title").Aligned(Anchor.Left).Anchored(Anchor.Left, TextLeft, 26)
                .Expose(out Label title),
            Texts.Line("", 34, 440, Palette.Mauve).Aligned(Anchor.Left).Anchored(Anchor.Left, TextLeft, -30)
                .Expose(out Label artist),
            Images.Icon(null, 88).Placed(Anchor.Right, -370, 20).Expose(out Image themeIcon),
            Texts.Line("", 30, 190).Placed(Anchor.Right, -370, -44).Expose(out Label themeName),
            Buttons.Of("Play song", Ui.Node("Faces").Sized(ButtonWidth, ButtonHeight).Holding(
                    Face("Unlock", Icons.Ad, Palette.Sky), Face("Dance", Icons.Play, Palette.Pink).Keep(out var unlocked)))
                .Anchored(Anchor.Right, -24).Expose(out Button play),
            Badge("NEW", Palette.Mint).Keep(out var isNew),
            Badge("HOT", Palette.Coral).Keep(out var isHot));
        var song = new SongSelectable
        {
            _icon = cover.Require<Image>(),
            maskIcon = cover,
            dirk = placeholder,
            t_NameSong = title,
            t_NameAuthor = artist,
            btn_Play = play,
            g_BtnNoAds = unlocked,
            g_New = isNew,
            g_Hot = isHot,
        };
        return row.With(song, new SongRow(song, songs, themeIcon, themeName));
    }

    // The tutorial points at the row as a whole. A stray click must not start an ad, though.
    public void OnClick(PointerEvent pointer)
    {
        // A locked song therefore answers only to its button.
        if (song.isUnlock)
            song.btn_Play.Click();
    }

    protected override void OnFirstFrame()
    {
        // Read on the first frame because `Build` doesn't set `_id`; it has to be assigned by
        // then. A song without a theme gets an empty name, since a null key would make the lookup
        // throw, and a name without an icon leaves the picture empty.
        themeName.Text = songs.GetCodeThemeDance(song._id) ?? "";
        themeIcon.Sprite = ThemeIcons.ByName.GetValueOrDefault(themeName.Text);
    }

    private static SceneObject Face(string text, Sprite icon, Color color) =>
        Ui.Picture("Face", Shapes.Button(color, ButtonHeight)).Stretched().Holding(
            Images.Icon(icon, 58).Placed(Anchor.Left, 48, 4),
            Texts.Title(text, 38, 140, outline: Texts.InkOn(color)).Named("Caption").Placed(30, 4));

    private static SceneObject Badge(string text, Color color) =>
        Gauges.Tag(text, color, 104, 44).Placed(Anchor.TopLeft, 44, -20).Turned(roll: 14);
}
