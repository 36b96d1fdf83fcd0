namespace Limelight.Scripting.Steps;

/// <summary>What a scripted developer does with the tool scenes.</summary>
public static class ToolSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Opens a scene as the command line would, and lets it have its first frames.</summary>
        public ScriptedPlayer OpenScene(string name)
        {
            var load = player.Host.World.LoadScene(name);
            player.WaitUntil(() => load.IsDone);
            player.Wait(0.1f);
            return player;
        }

        public void TapEach(params IEnumerable<string> names)
        {
            foreach (var name in names)
                player.Tap(name);
        }
    }
}
