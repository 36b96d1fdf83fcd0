using Limelight.Game.Boot;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;

namespace Limelight.Scripting.Steps;

/// <summary>Finishing whatever is going on, from any screen and without watching an ad.</summary>
public static class HomingSteps
{
    private const float LongestWayHome = 900;

    /// <summary>The buttons that lead on, the most urgent first.</summary>
    private static readonly string[][] WaysOn =
    [
        .. new[]
        {
            "Leave ad", "Close ad", "Close native ad", "Agree", "Accept policy",
            "Start the show", "Show time", "Not now", "Collect", "Finish", "Continue", "Stream reward/Claim", "Show reward/Claim",
            "No thanks", "Stations/Done", "Colours/Button", "Ready",
        }.Select(name => name.Split('/')),
    ];

    extension(ScriptedPlayer player)
    {
        /// <summary>Whether the game scene is open and the loading screen has gone.</summary>
        public bool HasBooted => player.Play is not null && GameManager.Instance.loadSceneSystem is null or { IsDone: true };

        public bool IsHome => player.HasBooted && player.Play.Phase == PlayPhase.Home && player.CanTap("Start");

        /// <summary>Presses whatever leads on until the lobby has been quiet for a moment.</summary>
        public void GetHome()
        {
            var deadline = player.Now + LongestWayHome;
            for (var quietLooks = 0; quietLooks < 6; quietLooks = player.IsHome ? quietLooks + 1 : 0)
            {
                if (player.Now > deadline)
                    throw new GameFaultException($"There is no way home from {player.Whereabouts}.");
                player.MoveOn();
            }
        }

        public string Whereabouts =>
            $"{player.Play?.Phase} with [{string.Join(", ", Widgets.Pressable().Select(Widgets.PathOf))}]";

        /// <summary>
        /// Takes the next step towards the end of the play, if there is one to take, and lets half a second pass.
        /// </summary>
        public void MoveOn()
        {
            if (!player.IsHome && WayOn(Widgets.Pressable()) is { } button)
                player.TapAt(Widgets.CentreOf(button));
            player.Wait(0.5f);
        }
    }

    private static SceneObject? WayOn(List<SceneObject> buttons) =>
        WaysOn.SelectMany(path => buttons.Where(button => Widgets.EndsPath(button, path))).FirstOrDefault()
        ?? FirstDance(buttons)
        ?? buttons.FindLast(button => button.Name.StartsWith("Close", StringComparison.Ordinal));

    // A player who has never danced is given no way round her first show.
    private static SceneObject? FirstDance(List<SceneObject> buttons) =>
        UserData.Instance.isFirstPlayDance ? null : buttons.Find(button => button.Name is "Go dance" or "Play song");
}
