/*
 * Walks a scripted player through three developer scenes and the cheat panel, saving pictures as
 * it goes. Take gives each tour its own game: the first uses the studio's current host, and each
 * later Launch closes the host before it, so a player is of use only until the next Launch. Within
 * a tour the order matters, since a tap acts on what earlier taps left on the screen, and every
 * Save also runs one frame.
 */
using Limelight.Engine.Input;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The developers' scenes and the cheat panel.</summary>
public sealed class ToolShots : IShot
{
    public void Take(Studio studio)
    {
        DancePreview(studio, new ScriptedPlayer(studio.Host).OpenScene("DancePreview"));
        // Launch disposes the previous host, which throws GameFaultException if its log still
        // holds an unhandled error, so a fault from the dance preview can surface here.
        Workbench(studio, new ScriptedPlayer(studio.Launch()).OpenScene("Workbench"));
        Examples(studio, new ScriptedPlayer(studio.Launch()).OpenScene("Examples"));
        Cheats(studio, new ScriptedPlayer(studio.Launch(configure: platform => platform with { TestMode = true })));
    }

    private static void DancePreview(Studio studio, ScriptedPlayer player)
    {
        studio.Pose(frames: 180);
        studio.Save("tools-dance-rest");
        player.Tap("Song list");
        studio.Save("tools-dance-songs");
        player.TapEach("5: Lipgloss Riot", "Replay");
        studio.Pose(frames: 360);
        studio.Save("tools-dance-introduction");
        studio.Pose(frames: 660);
        // SaveInEveryShape runs a frame for each of its three shapes, so the dance is paused first
        // to keep the pictures alike.
        player.Tap("Pause");
        studio.SaveInEveryShape("tools-dance-paused");
    }

    private static void Workbench(Studio studio, ScriptedPlayer player)
    {
        player.TapEach("Clothes", "Post an outfit", "Rebind a wig", "Hang beads", "Count bones");
        studio.Pose(frames: 120);
        studio.Save("tools-workbench-clothes");
        player.Tap("Camera");
        Expose("Take a photo");
        player.TapEach("Stream", "Slide rows", "Start flashes", "Stop flashes");
        Expose("Capture the view");
        player.Tap("Burst of gold");
        studio.Pose(frames: 20);
        studio.Save("tools-workbench-stream");
        player.Tap("Slide rows");
        player.TapEach("Lines and curtain", "Join hands and feet", "Draw child lines", "Dances (theme.level)", "2.4");
        studio.Pose(frames: 90);
        studio.Save("tools-workbench-dances");
        player.TapEach("Idle", "Experiments", "First to JSON", "Spawn from table", "Read positions", "Count down");
        studio.Pose(frames: 40);
        studio.SaveInEveryShape("tools-workbench-experiments");

        player.TapEach("Spare widgets", "Spinning heart", "Colour picker", "Random colour");
        studio.Save("tools-workbench-picker");
        player.Tap("Unlock for gold");
        studio.Save("tools-workbench-unlock");

        // A picture is exposed in the frame of the click, so that frame has to be drawn.
        void Expose(string button)
        {
            player.Hold(button);
            // Reported straight to the input, because player.Release would also step a frame, with
            // no Draw set, and use up the click before Capture runs its drawn one.
            studio.Host.App.Input.Report(new(InputKind.PointerUp, player.Pointer));
            studio.Capture().Dispose();
        }
    }

    private static void Examples(Studio studio, ScriptedPlayer player)
    {
        player.WaitForAds();
        studio.Save("tools-examples");
        player.Tap("Ads");
        // Tap gives up after Patience, 3 seconds by default, while WaitFor allows 60; waiting here
        // also keeps the picture from being taken before the button shows.
        player.WaitFor("Open the ad scene");
        studio.Save("tools-ad-boot");
        player.TapEach("Open the ad scene", "Rewarded");
        player.WatchAd();
        studio.Save("tools-ad-scene");
        player.TapEach("Menu", "Native overlay");
        player.Wait(3);
        studio.Save("tools-native-overlay");
        player.TapEach("Menu", "Remote assets");
        player.WaitFor("Item");
        player.Wait(0.5f);
        studio.Save("tools-remote-assets");
    }

    private static void Cheats(Studio studio, ScriptedPlayer player)
    {
        player.OpenHome(Records.Regular).StartPlay();
        player.TapEach("Cheats", "Random gold");
        player.Wait(1);
        studio.Save("tools-cheats");
        player.Tap("Toggle UI");
        studio.Save("tools-cheats-hidden");
    }
}
