/*
 * Starts a play in test mode, brings out the boosters and a drop, and visits each pickup in turn.
 * The visits share one player, who walks on from wherever the last one ended.
 */
using Limelight.Game.Pickups;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The booster panel, each pickup from afar and half claimed, and the lucky box's gift.</summary>
public sealed class PickupShots : IShot
{
    public void Take(Studio studio)
    {
        // The given host is disposed because this script launches its own with other platform
        // settings.
        studio.Host.Dispose();
        var player = new ScriptedPlayer(studio.Launch(configure: platform => platform with { TestMode = true }))
            .OpenHome(record => record.playCount = 1).StartPlay();
        var (play, boosters) = (player.Play, player.Play.boosterDropSystem);
        player.Wait(2);
        studio.SaveInEveryShape("pickup-booster-panel");
        player.Tap("Skip boosters");
        boosters.ShowStarBooster();
        boosters.ShowCoinBooster();
        play.itemDropSystem.DropItem();

        Visit("star", boosters._starBooster);
        Visit("coin", boosters._coinBooster);
        Visit("drop", play.itemDropSystem.itemDrops[0]);
        Visit("box", play.luckyBoxSystem.luckyBox);
        studio.Save("pickup-received");

        void Visit(string name, Pickup pickup)
        {
            var place = pickup.Transform.Position;
            player.CloseColours();
            // Stops 1.5 units short for the distant view. Walking onto the spot then starts the
            // claim, pictured after a second and given 1.6 more before the next visit.
            player.WalkTo(place - Vector3.UnitX * 1.5f);
            player.TurnViewTo(65);
            studio.Save($"pickup-{name}");
            player.WalkTo(place);
            player.Wait(1);
            studio.Save($"pickup-{name}-ring");
            player.Wait(1.6f);
        }
    }
}
