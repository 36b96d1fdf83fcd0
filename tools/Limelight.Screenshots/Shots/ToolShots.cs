using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The developers' scenes and the cheat panel.</summary>
public sealed class ToolShots : IShot
{
    public void Take(Studio studio)
    {
        Workbench(studio, new ScriptedPlayer(studio.Host).OpenScene("Workbench"));
        Examples(studio, new ScriptedPlayer(studio.Launch()).OpenScene("Examples"));
        Cheats(studio, new ScriptedPlayer(studio.Launch(configure: platform => platform with { TestMode = true })));
    }

    private static void Workbench(Studio studio, ScriptedPlayer player)
    {
        player.TapEach("Clothes", "Post an outfit", "Rebind a wig", "Hang beads", "Count bones");
        studio.Pose(frames: 120);
        studio.Save("tools-workbench-clothes");
        player.Tap("Camera");
        studio.Host.Draw = null;
        player.Hold("Take a photo");
        studio.Host.App.Input.Report(new(Engine.Input.InputKind.PointerUp, player.Pointer));
        studio.Capture().Dispose();
        player.TapEach("Lines and curtain", "Join hands and feet", "Draw child lines", "Stream dances", "2.4");
        studio.Pose(frames: 90);
        studio.Save("tools-workbench-dances");
        player.TapEach("Idle", "Experiments", "First to JSON", "Spawn from table", "Read positions", "Count down");
        studio.Pose(frames: 40);
        studio.SaveInEveryShape("tools-workbench-experiments");
    }

    private static void Examples(Studio studio, ScriptedPlayer player)
    {
        player.WaitForAds();
        studio.Save("tools-examples");
        player.Tap("Ads");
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
        player.OpenHome(record => (record.playCount, record.isFirstPlayDance) = (1, true)).StartPlay();
        player.TapEach("Cheats", "Random gold");
        player.Wait(1);
        studio.Save("tools-cheats");
        player.Tap("Toggle UI");
        studio.Save("tools-cheats-hidden");
    }
}
