/*
 * Spreads the streamers in list order over the top rows and then the others, and invents streamers
 * for the rows left over. ShowEndStreamPopup later passes from this ranking to the end panel.
 */
using Limelight.Game.Analytics;
using Limelight.Game.Hud;

namespace Limelight.Game.Livestream.Ranking;

/// <summary>The final ranking of a stream, with its top three set apart.</summary>
public sealed class RankingPopup : Component
{
    public required LiverRawImage img;
    public required LiverRankingSlot[] top3, slots;

    public void UpdateRanking(List<Streamer> streamers)
    {
        foreach (var (place, row) in top3.Concat(slots).Index())
        {
            // With three top rows and five streamers, place 5 is row 2 and trails the last
            // streamer by twice the drawn number of views. The list must not be empty, as its last
            // entry is the measure.
            var streamer = streamers.ElementAtOrDefault(place) ?? Invent(behind: streamers[^1], row: place - top3.Length);
            // Clears the player's look left from an earlier ranking before it is given anew.
            row.SetSpecial(false, Color.White);
            row.SetData(streamer);
            if (!streamer.isPlayer)
                continue;
            row.MarkAsPlayers(img.Object);
            img.SetSize(row.AvaSize);
            img.SetScale(row.AvaScale);
        }
    }

    public void ShowEndStreamPopup()
    {
        UIManager.Instance.HideUI(UIType.RankingPanel, LivestreamUI.QuickPanelTime);
        UIManager.Instance.ShowUI(UIType.EndStreamPanel, UIManager.PanelTime);
        Funnel.Reach(FunnelStep.FinalRanking);
    }

    private static Streamer Invent(Streamer behind, int row)
    {
        var (views, likes) = (behind.view - row * Chance.Between(2, 4), behind.likes - Chance.Between(2, 4));
        return new(Audience.AnyName(), Math.Max(0, views), Math.Max(0, likes)) { ava = Audience.AnyPortrait() };
    }
}
