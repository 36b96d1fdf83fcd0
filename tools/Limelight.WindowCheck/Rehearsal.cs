using Limelight.Content.Scenes;
using Limelight.Screenshots;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.WindowCheck;

/// <summary>Plays a visit without a window first, to learn where its widgets lie and what they look like.</summary>
internal static class Rehearsal
{
    /// <param name="pictureFolder">Gets a picture of each step, to show what a failed check was waiting for.</param>
    public static List<Landmark> Of(IEnumerable<string> taps, string services, string pictureFolder)
    {
        using var studio = new Studio(pictureFolder);
        using var host = studio.Launch();
        var player = new ScriptedPlayer(host);
        host.SetServices(services);
        host.World.LoadScene(BootScene.Name);
        return [.. taps.Select(Rehearse)];

        Landmark Rehearse(string name, int index)
        {
            player.WaitUntil(() => player.CanTap(name), what: name);

            // Whatever is still sliding or scaling into place gets there first.
            player.Wait(1.5f);
            using var picture = studio.Capture();
            studio.Save($"rehearsed-{index:00}", picture);
            var landmark = new Landmark(name, player.PointOf(name), new([.. picture.Pixels.Select(c => (uint)c)], picture.Width));
            player.TapAt(landmark.Point);
            return landmark;
        }
    }
}
