/*
 * Plays a scripted catwalk from home to podium and saves pictures on the way. Time is spent
 * through the player's waits and the posed frames, so each step relies on the show having reached
 * the point where the one before left it.
 */
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>A frame of every shot of the runway's tour, a vote, the player's poses and the podium.</summary>
public sealed class CatwalkShots : IShot
{
    public void Take(Studio studio)
    {
        var host = studio.Launch(configure: platform => platform with { TestMode = true });
        var player = new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.isFirstPlayDance) = (1, true));
        player.Wait(1);
        studio.Save("catwalk-home");
        player.StartWholeCatwalk();
        foreach (var (i, path) in player.Play.catwalkCameraSystem.camPaths.Index())
        {
            // The wait and the half second posed in Save put the picture mid-path. With a moveTime
            // of 4, that is 1.5 + 0.5, then 2 more to the end.
            player.Wait(path.moveTime / 2 - 0.5f);
            if (player.CanTap("Vote/Star 4"))
                player.Vote(4);
            Save($"catwalk-shot-{i + 1}");
            player.Wait(path.moveTime / 2);
        }

        player.Tap("Catwalk");
        player.WaitUntil(() => player.Play.player.canSwicthPose);
        for (var pose = 1; pose <= 5; pose++)
        {
            player.Tap("Pose corner/Pose");
            Save($"catwalk-pose-{pose}");
        }

        player.WaitForPodium();
        player.Wait(1.5f);
        studio.Pose(30);
        studio.SaveInEveryShape("catwalk-podium");

        void Save(string name)
        {
            studio.Pose(30);
            studio.SaveInEveryShape(name);
        }
    }
}
