/*
 * Plays catwalk shows through the visible buttons and checks votes, podium, reward and posing. The
 * base class supplies Player, which taps and waits, and Play, which exposes the state of the show.
 * Each test opens the home in test mode, because the catwalk button is otherwise not there for
 * this player, and then lets simulated time carry the models down the runway.
 */
using Limelight.Game.Catwalk;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Catwalk;

public sealed class CatwalkTests : PlayedGame
{
    private const string Pose = "Pose corner/Pose";

    [Fact]
    public void The_votes_of_a_whole_show_decide_the_podium_and_the_reward()
    {
        // Votes belong to the bots in order, so sorting them gives bots 1, 3, 4, 0, 2 with 5, 4,
        // 3, 2 and 1 stars. The player receives no vote and comes last.
        int[] votes = [2, 5, 1, 4, 3];
        OpenHome(Regular, testMode: true).StartWholeCatwalk();
        foreach (var stars in votes)
        {
            Player.Vote(stars);
            // Taps a different star from the one just given, for example 3 after 2 and 1 after 5.
            // The row must still show the first vote.
            Player.Tap($"Vote/Star {stars % 5 + 1}");
            var row = Player.Find("Vote").Require<VoteSystem>();
            Assert.Equal(stars, row.starBtn.Count(star => star.Image.Sprite == row.spr2));
        }

        Assert.Equal(votes, Play.bots.Select(bot => bot.subScore));
        Player.WaitForPodium();
        Assert.Equal([Play.bots[1], Play.bots[3], Play.bots[4], Play.bots[0], Play.bots[2], Play.player], Play.characters);
        Assert.Equal(
            MapNavigator.Instance.rankPos.Select(spot => spot.Position),
            Play.characters.Select(model => model.Transform.Position));
        Assert.Equal([true, true, true, false, false, false], Play.characters.Select(model => model.Anim.StateName == "Win"));

        // Read before the table is left, so that the difference of 10 is the reward of this show
        // alone.
        var gold = UserDataService.GetGold();
        Player.Tap("Result table/Continue");
        Player.Wait(0.5f);
        Player.ClaimShow();
        Assert.Equal((gold + 10, PlayPhase.Home), (UserDataService.GetGold(), Play.Phase));
        Assert.True(Player.CanTap("Catwalk"));
    }

    [Fact]
    public void The_button_works_with_nobody_on_the_runway_and_the_player_poses_twice_for_free()
    {
        Assert.False(OpenHome(Regular).Sees("Catwalk"));
        OpenHome(Regular, testMode: true).Tap("Catwalk");
        Player.Wait(3);
        // Tapped before posing is allowed: a notice appears and the model keeps walking.
        Player.Tap(Pose);
        Player.WaitFor("WaitPose notice", timeout: 1);
        Assert.Equal("Walk", Play.player.Anim.StateName);

        Player.WaitUntil(() => Play.player.canSwicthPose);
        // Each value tells whether the ad mark is on the button after that pose. Two poses pass
        // without it, it appears after the second, and it is gone again after the third.
        foreach (var nextNeedsAd in (bool[])[false, true, false])
        {
            // Taken before the tap, because the pose offered then becomes the old pose once it is
            // struck.
            var shown = Play.player.newPose;
            Player.Tap(Pose);
            Player.Wait(0.5f);
            Assert.Equal((shown, nextNeedsAd), (Play.player.oldPose, Player.Sees("Pose corner/Ad mark")));
        }

        Player.WaitForPodium();
        Assert.False(Player.Sees(Pose));
    }

    /// <summary>
    /// Tapping the button during the vote ends the bots' part. The wait gives the first bot time to
    /// reach the exit and the player time to become the current model.
    /// </summary>
    [Fact]
    public void Skipping_a_model_goes_on_with_the_player_alone()
    {
        OpenHome(Regular, testMode: true).StartWholeCatwalk();
        Player.WaitFor("Vote");
        Player.Tap("Catwalk");
        Player.Wait(10.5f);

        Assert.Equal(Play.player, Play.currentCharacterCatwalk);
        Assert.Equal(Play.outPoint.Position, Play.bots[0].Transform.Position);
        Assert.False(Player.Sees("Vote") || Player.Sees("Catwalk"));
    }
}
