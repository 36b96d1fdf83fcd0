/*
 * Makes the rows, podium steps and place marks that the live board and the final ranking share.
 * Row and Podium lay out the same five parts differently, and both pass them to Slot, which
 * assembles them and fills a LiverRankingSlot with references to them. Places count from zero
 * throughout.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Ranking;

namespace Limelight.Content.Screens.Livestream;

/// <summary>The ways in which a ranking shows a streamer and a place.</summary>
public static class RankingRows
{
    /// <summary>
    /// Taken off each side of the plate, so that rows stacked edge to edge show 4 units between
    /// them.
    /// </summary>
    private const float Gap = 2;

    private static readonly Sprite[] Medals = [Icons.Medal1, Icons.Medal2, Icons.Medal3];

    /// <summary>
    /// Places 0 to 2 have medals, and place 3 is the first to be drawn as a number, "4". A negative
    /// place would pass this test and then fail as an index in Place.
    /// </summary>
    public static bool HasMedal(int place) => place < Medals.Length;

    /// <summary>A medal for the first three, and a number for the rest.</summary>
    public static SceneObject Place(int place, float size) => HasMedal(place)
        ? Images.Icon(Medals[place], size)
        : Texts.Title($"{place + 1}", size * 0.64f, size, Palette.Lavender);

    /// <summary>A portrait with the name and the numbers beside it, on a solid plate that hides any row that it passes.</summary>
    public static LiverRankingSlot Row(float width, float height, Color plate)
    {
        // Sizes follow from the height. A live row of 330 by 72 gives left = 73.44 and letters =
        // 27.36, and the two counts share what remains after a margin of 12, or 122.28 each.
        var (left, letters) = (height * 1.02f, height * 0.38f);
        var numbers = (width - left - 12) / 2;
        return Slot(
            Ui.Node("Streamer").Sized(width, height)
                .Holding(Ui.Picture("Plate", Shapes.Rounded(height / 2 - Gap), plate).Stretched(Gap)),
            Ui.Picture("Highlight", Shapes.Pill(Palette.Violet, height)).Stretched(),
            Images.Icon(null, height * 0.86f).Placed(Anchor.Left, height / 2),
            Texts.Title("", letters, numbers * 2).Aligned(Anchor.Left).Anchored(Anchor.Left, left, height * 0.19f),
            Count(Icons.Eye, letters * 0.9f, numbers).Anchored(Anchor.Left, left, -height * 0.21f),
            Count(Icons.Heart, letters * 0.9f, numbers).Anchored(Anchor.Left, left + numbers, -height * 0.21f));
    }

    /// <summary>A portrait on top of a step, which carries the name and the numbers.</summary>
    public static LiverRankingSlot Podium(int place, float height, Color color)
    {
        const float Width = 220;
        // The winner's portrait is larger. Its centre is raised by 0.44 of its size, not by half,
        // so the lowest 6% overlaps the step: about 10 units of 170.
        var portrait = place == 0 ? 170 : 144;
        var step = Ui.Node("Streamer").Sized(Width, height);
        var slot = Slot(
            step.Holding(Panels.Card("Step", Width, height, color)),
            Images.Sunburst(portrait * 1.9f, Palette.Pink).Placed(Anchor.Top, 0, portrait * 0.44f),
            Images.Icon(null, portrait).Placed(Anchor.Top, 0, portrait * 0.44f),
            Texts.Title("", 36, Width - 24).Placed(Anchor.Top, 0, -44),
            Count(Icons.Eye, 30, 140).Placed(Anchor.Top, 0, -92),
            Count(Icons.Heart, 30, 140).Placed(Anchor.Top, 0, -132));
        // Added once Slot has filled the step, so the medal comes after the portrait among the
        // children.
        step.Holding(Place(place, 76).Placed(Anchor.Top, portrait * 0.44f, 26));
        return slot;
    }

    /// <summary>
    /// The icon ends at about 1.16 times the size and the number starts at 1.35 times, so the gap
    /// grows with the text.
    /// </summary>
    private static SceneObject Count(Sprite icon, float size, float width) => Ui.Node("Count").Sized(width, size * 1.3f).Holding(
        Images.Icon(icon, size * 1.15f).Placed(Anchor.Left, size * 0.58f),
        Texts.Title("0", size).Aligned(Anchor.Left).Stretched(new Edges(size * 1.35f, 0, 0, 0)));

    /// <summary>
    /// The portrait and the name must carry their Image and Label themselves. The counts are
    /// wrappers made by Count, so their label is looked up among the children. The highlight starts
    /// inactive and is kept in the slot to be switched on later.
    /// </summary>
    private static LiverRankingSlot Slot(
        SceneObject row, SceneObject highlight, SceneObject portrait, SceneObject name, SceneObject views, SceneObject likes) =>
        row.Holding(highlight.Inactive(), portrait, name, views, likes).Untouchable().Add(new LiverRankingSlot
        {
            _rect = row.UiRect,
            _specialBg = highlight,
            _ava = portrait.Require<Image>(),
            _avaRect = portrait.UiRect,
            _username = name.Require<Label>(),
            _view = views.GetInChildren<Label>(includeInactive: true)!,
            _likes = likes.GetInChildren<Label>(includeInactive: true)!,
        });
}
