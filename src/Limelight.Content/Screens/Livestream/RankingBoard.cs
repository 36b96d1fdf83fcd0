/*
 * Builds the board shown during a stream and the RankingTable that runs it. Build makes six rows,
 * sizes the player's photo to fit their portraits, and lays fixed place marks down the left side.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Ranking;

namespace Limelight.Content.Screens.Livestream;

/// <summary>Builds the live ranking: the places stand still, and the streamers' rows slide past them.</summary>
public static class RankingBoard
{
    /// <summary>
    /// Comes to 62 + 6 * 72 + 10 = 504. StreamHud hangs the dual live banner below the board by
    /// this value.
    /// </summary>
    public const float Height = Header + Rows * RowHeight + 10;

    private const int Rows = 6;
    private const float Width = 400, Header = 62, RowHeight = 72, PlaceWidth = 62;

    public static LiverRankingSlot Row() => RankingRows.Row(Width - PlaceWidth - 8, RowHeight, Palette.Night);

    public static SceneObject Build(Sprite photo, out RankingTable table)
    {
        // The list matters: a lazy query would build new rows on each pass, and the table would
        // then hold other rows than the board shows.
        var slots = Enumerable.Range(0, Rows).Select(_ => Row()).ToList();
        var playersPhoto = ProfileCard.RoundPhoto(photo, slots[0]._avaRect.Size.X, Palette.Butter).Expose(out Image picture)
            .Inactive();
        table = new RankingTable { slots = slots, _playerAvaObj = playersPhoto, _playerAva = picture, shufflePercentage = 25 };
        // Place marks are centred in their bands, the first at -62 - 36 = -98. Rows hang by their
        // top right corners from a node without size at the header's foot, so a row's position is
        // its offset from there.
        return Ui.Picture("Live ranking", Shapes.Rounded(32), Palette.Night.WithAlpha(0.72f))
            .Sized(Width, Height)
            .Holding(
                Images.Icon(Icons.Trophy, 48).Placed(Anchor.TopLeft, 62, -34),
                Texts.Title("Top streamers", 34, 280, Palette.Butter).Placed(Anchor.Top, 24, -34),
                playersPhoto)
            .Holding(Enumerable.Range(0, Rows).Select(place =>
                RankingRows.Place(place, 54).Placed(Anchor.TopLeft, PlaceWidth / 2 + 4, -Header - (place + 0.5f) * RowHeight)))
            .Holding(Ui.Node("Rows").Sized(0).Placed(Anchor.TopRight, -8, -Header)
                .Holding(slots.Select(slot => slot.Object.Pivoted(Anchor.TopRight))))
            .Untouchable();
    }
}
