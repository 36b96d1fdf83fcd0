/*
 * Plays up to the Ready button with a record whose dance count is at the free dance threshold, and
 * checks the button's words and icon.
 */
using Limelight.Content.Pictures;
using Limelight.Engine.UI;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Content.Screens;

public sealed class ReadyButtonTests : PlayedGame
{
    [Fact]
    public void In_a_dance_play_it_offers_the_dance()
    {
        OpenHome(record =>
        {
            Regular(record);
            // Set after Regular has filled the record, so that this value is the one that stands.
            record.countDance = UserDataService.StreamsForFreeDance;
        }).OpenSongList();
        Player.PickSong("Sprinkle Parade");
        Player.DressToTheme();
        Player.WaitFor("Ready", timeout: 180);

        Assert.Equal("Dance!", Player.TextOf("Ready"));
        Assert.Same(Icons.Dance, Player.Find("Ready/Icon").Require<Image>().Sprite);
    }
}
