/*
 * Checks the title derived from a star count on both sides of each threshold; the host is there so
 * that the player's record can be used.
 */
using Limelight.Game.Boot;
using Limelight.Game.Characters;
using Limelight.Game.PlayerData;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Boot;

public sealed class PlayerTitleTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    /// <summary>
    /// A threshold counts as reached when it is equalled, so 10 gives the second title and 9 does
    /// not. "New Model" is absent from the table and covers counts below the first threshold.
    /// </summary>
    [Theory]
    [InlineData(9, "New Model")]
    [InlineData(10, "Rising Star")]
    [InlineData(29, "Rising Star")]
    [InlineData(30, "Icon")]
    [InlineData(99999, "Icon")]
    public void The_title_is_that_of_the_highest_threshold_that_the_stars_have_reached(int stars, string title)
    {
        var people = new CharacterSO { title = new([(10, "Rising Star"), (30, "Icon")]) };
        UserDataService.AddStar(stars);
        Assert.Equal(title, new GameManager { characterInforData = people }.PlayerTitle());
    }
}
