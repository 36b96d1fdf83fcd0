/*
 * Checks the ranking of a running stream in both its forms: the ordered streamers and the rows
 * that slide into place to show them. The first test stops the table's own updates and makes them
 * itself, so the numbers cannot change between a call and its check.
 */
using Limelight.Game.Livestream.Ranking;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Livestream;

public sealed class RankingTests : StreamedGame
{
    private RankingTable Table => Stream._ranking;

    [Fact]
    public void Shuffles_leave_the_players_numbers_alone_and_every_row_ends_in_its_place()
    {
        GoLive();
        Table.shufflePercentage = 100;
        Player.Drum(12, tapsPerSecond: 2);
        Table.Stop();

        for (var update = 0; update < 30; update++)
        {
            Table.UpdateRanking();
            Assert.Equal(Stream.GetView(), Table.streamers[Table.GetPlayerRank()].view);
        }

        // The rows need this second to finish sliding. Y falls by one row height per place, so
        // place 2 rests at minus two heights, and descending Y reads from the top down.
        Player.Wait(1);
        var shown = Table.slots.OrderByDescending(row => row._rect.AnchoredPosition.Y).ToList();
        Assert.Equal(Table.streamers.Select(streamer => streamer.view).OrderDescending(), shown.Select(ViewsOf));
        Assert.All(shown, (row, place) => Assert.Equal(
            (-place * row._rect.Size.Y, Vector3.One), (row._rect.AnchoredPosition.Y, row._rect.LocalScale)));
    }

    [Fact]
    public void A_row_that_climbs_is_drawn_over_those_that_it_passes()
    {
        GoLive();
        // Second now, first after the swap. The highest sibling index is drawn last and therefore
        // on top.
        var climber = Table.streamers[1];
        Table.streamers.Reverse(0, 2);

        Table.DisplayRanking();

        Assert.Same(climber.rankSlot, Table.slots.MaxBy(row => row._rect.SiblingIndex));
    }

    private static int ViewsOf(LiverRankingSlot row) => int.Parse(row._view.Text, null);
}
