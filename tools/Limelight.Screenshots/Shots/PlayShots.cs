/*
 * Follows one play from the home screen through dressing to the curtain. The play's own clock runs
 * throughout, so the script mixes waits for a phase or button with short fixed waits that let a
 * screen settle. Time spent at the booth and the stations comes out of the dressing time, and
 * later pictures depend on their moments not having passed.
 */
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>A play from the lobby to the curtain, with the busiest screens also in the narrowest and the widest window.</summary>
public sealed class PlayShots : IShot
{
    private static readonly (ItemType, string)[] StationChoices =
        [(ItemType.Hair, "HairD02"), (ItemType.Emotion, "EmotionD02"), (ItemType.Skin, "Swatch 3")];

    public void Take(Studio studio)
    {
        var player = new ScriptedPlayer(studio.Host)
            .OpenHome(record => (record.playCount, record.countDance, record.canSkip) = (1, 1, true));
        player.Wait(2);
        studio.SaveInEveryShape("play-home");

        player.Tap("Start");
        player.Wait(1.8f);
        studio.Save("play-roulette");
        player.WaitUntil(() => player.Play.Phase == PlayPhase.Dressing);
        player.Wait(2);
        studio.Save("play-shop");

        var decals = player.Play.itemInforManager.itemScoreData.decals;
        // The display must be unlocked and its item must have decals, or the decal tap that
        // follows has nothing to press. First throws if no display qualifies.
        player.TapDisplay(player.Displays.First(display => display.unlock && decals.Contains(display.itemName)));
        studio.Save("play-booth");
        player.Tap("Decal 1");
        // Half a turn from the way the player faces brings the view round to the other side.
        player.TurnViewTo(player.Play.player.Transform.EulerAngles.Y + 180);
        player.Tap("Outfit");
        player.Wait(1);
        studio.SaveInEveryShape("play-dyes");
        // The second tap closes the panel that the first one opened, before the player walks off.
        player.Tap("Outfit");

        foreach (var (type, choice) in StationChoices)
        {
            player.VisitStation(type);
            player.Tap($"Stations/{choice}");
            player.Wait(1.5f);
            studio.SaveInEveryShape($"play-station-{type}".ToLowerInvariant());
            player.LeaveStation();
        }

        player.WaitFor("Stylist popup", timeout: 180);
        player.Wait(0.5f);
        studio.Save("play-stylist");
        // Timed from the stylist popup, so this picture moves if the waits just above change.
        player.Wait(12.8f);
        studio.Save("play-last-seconds");
        player.WaitFor("Show time");
        player.Wait(0.5f);
        studio.Save("play-time-up");
        player.Tap("Show time");
        player.Wait(0.4f);
        studio.Save("play-curtain-closing");
        player.WaitFor("Show banner");
        player.Wait(0.6f);
        studio.SaveInEveryShape("play-curtain");
    }
}
