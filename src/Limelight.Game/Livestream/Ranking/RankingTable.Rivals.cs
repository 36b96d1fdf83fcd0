/*
 * Makes up the numbers of the rivals and ranks them with the player, whose own come from the
 * stream. UpdateRanking computes the rivals afresh from the elapsed time, may trade some of their
 * numbers, then sorts and displays; UppdaeStreamerData adds to the numbers and does not sort. A
 * rival's strength depends on its place in the list, so the order left by one update feeds the
 * next.
 */
namespace Limelight.Game.Livestream.Ranking;

public sealed partial class RankingTable
{
    private const float ViewsPerTap = 50.5f, LikesPerTap = 22.5f;

    /// <summary>How fast the rivals are imagined to tap, before their place is counted in.</summary>
    private const float RivalTapsPerSecond = 2;

    /// <summary>How much weaker each rival is than the one above.</summary>
    private const float Falloff = 0.1f;

    /// <summary>The chance, in percent, that an update lets some rivals trade numbers.</summary>
    public int shufflePercentage;
    public int maxShuffle = 4;

    public void UpdateRanking()
    {
        var taps = RivalTapsPerSecond * Stream.GetElapsedTime();
        var (share, pace) = (1f, 1.05f);
        foreach (var streamer in streamers)
        {
            if (streamer.isPlayer)
            {
                streamer.SetLikeView(Stream.GetView(), Stream.GetLikes());
                continue;
            }

            // With a base of 100, 10 seconds and Vary giving 55.5, the first rival gets 100 + 1.05
            // * 20 * 55.5, about 1265, and the second 90 + 0.95 * 20 * 55.5, about 1144.
            streamer.view = Scalar.Round(share * Stream.GetBaseView() + pace * taps * Vary(ViewsPerTap));
            streamer.likes = Scalar.Round(share * Stream.GetBaseLikes() + pace * (taps * Vary(LikesPerTap)));
            (share, pace) = (share - Falloff, pace - Falloff);
        }

        if (Chance.Index(100) <= shufflePercentage)
            Shuffle();
        streamers.Sort();
        streamers.Reverse();
        DisplayRanking();
    }

    /// <summary>Another way to update, in which the rivals add to what they had.</summary>
    public void UppdaeStreamerData(
        int baseview, int baseLikes, int playerView, int playerLikes, float deltaPercentage, float tapPerSec)
    {
        var rival = 0;
        foreach (var streamer in streamers)
        {
            if (streamer.isPlayer)
            {
                streamer.SetLikeView(playerView, playerLikes);
                continue;
            }

            var pace = 0.7f - rival++ * deltaPercentage;
            streamer.view += Scalar.Round(pace * (Vary(ViewsPerTap) * tapPerSec));
            streamer.likes += Scalar.Round(pace * (Vary(LikesPerTap) * tapPerSec));
        }
    }

    private static float Vary(float perTap) => Chance.Between(1, 10) + perTap;

    private void Shuffle()
    {
        // Eight streamers and a maxShuffle of 4 allow at most 3 swaps; a maxShuffle of 1 still
        // allows one.
        var mostSwaps = Math.Max(1, Math.Min(streamers.Count, maxShuffle) - 1);
        for (var swaps = Chance.Between(1, mostSwaps); swaps > 0; swaps--)
        {
            // Names stay and only numbers move; drawing the same rival twice changes nothing.
            var (one, other) = (AnyRival(), AnyRival());
            (one.view, one.likes, other.view, other.likes) = (other.view, other.likes, one.view, one.likes);
        }
    }

    /// <summary>
    /// A draw of the player falls back to a fixed rival, so the list needs five entries.
    /// </summary>
    private Streamer AnyRival() => Chance.Pick(streamers) switch
    {
        { isPlayer: false } rival => rival,
        _ => streamers[4].isPlayer ? streamers[3] : streamers[4],
    };
}
