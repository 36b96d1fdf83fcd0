/*
 * Checks how LivestreamSO looks up stars, multipliers, base scores and themes, using a small table
 * built in memory, with no host.
 */
using Limelight.Game.Livestream.Data;

namespace Limelight.Tests.Game.Livestream.Data;

public sealed class LivestreamSOTests
{
    private readonly LivestreamSO _table = new()
    {
        themes = [new("Glam", 0, ["Royal Ball", "Red Carpet"], []), new("Pop", 1, ["Candy Pop"], [])],
        multiplierConfig = [3, 2, 1.5f],
        baseScoreConfig = [30, 20, 10],
        starConfig = [new(1, 3, 5), new(4, 6, 2), new(7, 10, 1)],
    };

    /// <summary>
    /// Multipliers and base scores are indexed from 0, so place 1 reads 2 and 20, while place 3 is
    /// already past their three entries. The star bands include both ends. Places 0 and 11 lie
    /// outside them all and get the last band's single star.
    /// </summary>
    [Theory]
    [InlineData(1, 5, 2f, 20)]
    [InlineData(3, 5, 1.5f, 10)]
    [InlineData(4, 2, 1.5f, 10)]
    [InlineData(0, 1, 3f, 30)]
    [InlineData(11, 1, 1.5f, 10)]
    public void A_place_beyond_the_tables_takes_their_last_entry(int place, int stars, float multiplier, int baseScore) =>
        Assert.Equal(
            (stars, multiplier, baseScore), (_table.StarNum(place), _table.MultiplierAt(place), _table.BaseScoreAt(place)));

    [Theory]
    [InlineData("Red Carpet", 0)]
    [InlineData("Candy Pop", 1)]
    [InlineData("Beach Day", -1)]
    public void A_play_theme_leads_to_the_first_stream_theme_that_lists_it(string playTheme, int index) =>
        Assert.Equal(index, _table.IndexOfTheme(playTheme));
}
