/*
 * Checks the built premises as a walker meets them: spots can be reached, stations let the player
 * go, and displays react when approached. The first test needs only the built sets and their
 * navigation areas, while the other two open the game and move the player about with Tele. Those
 * two pause play before they start, then wait a moment of game time after each move so that the
 * game can respond.
 */
using Limelight.Content;
using Limelight.Content.Data;
using Limelight.Content.Sets;
using Limelight.Engine.Navigation;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Content.Sets;

public sealed class PremisesTests
{
    [Fact]
    public void Every_spot_and_station_can_be_walked_to()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var premises = Premises.Build(Catalogue.Create());
        var map = premises.Map;

        // The player's spot and the podium are kept clear of strollers, which does not stop anybody standing there.
        premises.Lobby.Require<NavArea>().KeepOut.Clear();
        AssertReachable(premises.Lobby, [.. map.randomPosInLobby, .. map.rankPos]);
        // A station contributes two places, charP and endP, and both have to be reachable.
        AssertReachable(premises.Room,
        [
            .. map.randomPos, .. premises.LuckyBoxSpots, .. premises.DropSpots, .. premises.BoosterSpots,
            .. map.customizeItems.SelectMany(station => new[] { station.charP, station.endP }),
        ]);
    }

    [Fact]
    public void Stations_come_in_pairs_and_none_catches_the_player_again_as_she_leaves()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var player = new ScriptedPlayer(host).OpenHome().StartPlay();
        var (play, map) = (player.Play, MapNavigator.Instance);
        play.PauseGame();

        // There are three groups of stations with exactly two in each.
        Assert.Equal([2, 2, 2], map.customizeItem.Values.Select(stations => stations.Count));
        foreach (var station in map.customizeItems)
        {
            play.player.Tele(station.Transform.Position);
            // Being caught is awaited first; otherwise a station that never noticed the player
            // would pass the check below.
            player.WaitUntil(() => station.userType == UserType.Player);
            player.Wait(0.5f);
            player.LeaveStation();
            player.Wait(0.5f);
            // Half a second after leaving, with no further move by the test, the player must still
            // be out of service.
            Assert.False(play.useService);
        }
    }

    [Fact]
    public void Every_item_is_on_display_and_comes_alive_for_a_player_who_walks_up_to_it()
    {
        using var host = new HeadlessHost(GameContent.Create());
        var player = new ScriptedPlayer(host).OpenHome().StartPlay();
        var (play, displays) = (player.Play, player.Displays.ToList());
        // Stopped before the loop, which spends 0.3 seconds of game time on each display.
        play.cdTime.StopCd();
        play.PauseGame();

        var onSale = Enum.GetValues<ItemType>().Except([ItemType.Hair, ItemType.Emotion])
            .SelectMany(play.itemInforManager.itemScoreData.CLI);
        // Both sides are sorted, so order does not matter, but a missing, extra or doubled item
        // fails.
        Assert.Equal(onSale.Select(item => item.itemName).Order(), displays.Select(display => display.itemName).Order());

        var way = new List<Vector2>();
        foreach (var display in displays)
        {
            // The path's last point is where walking towards the display ends, and the player is
            // put there instead of on the display itself.
            play.room.Require<NavArea>().FindPath(MapNavigator.Instance.randomPos[^1].Position, display.Transform.Position, way);
            play.player.Tele(way[^1].OnFloor());
            // Turns the player from that point towards the display, using floor coordinates only,
            // so the display's height does not tilt her.
            play.playerRotation.Rotation = Rotations.Facing((display.Transform.Position.Xz() - way[^1]).OnFloor());
            player.Wait(0.3f);
            Assert.True(display.canClick && display.Object.IsActive, $"{display.itemName} cannot be tapped from {way[^1]}.");
        }
    }

    private static void AssertReachable(SceneObject set, Transform[] spots)
    {
        var (floor, way) = (set.Require<NavArea>(), new List<Vector2>());
        foreach (var spot in spots)
        {
            // Each path starts from the first spot, so together they show that the spots hang
            // together. A path that stops short ends somewhere other than the spot, which the
            // exact comparison below catches.
            floor.FindPath(spots[0].Position, spot.Position, way);
            Assert.True(floor.IsWalkable(spot.Position) && way[^1] == spot.Position.Xz(), $"{spot.Name} is out of reach.");
        }
    }
}
