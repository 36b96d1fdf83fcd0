using Limelight.Content.Scenes;
using Limelight.Engine.Storage;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;

namespace Limelight.Scripting.Steps;

/// <summary>The stages of a play, from the launch to show time.</summary>
public static class PlaySteps
{
    extension(ScriptedPlayer player)
    {
        public GamePlayManager Play
        {
            get
            {
                player.Host.App.MakeCurrent();
                return GamePlayManager.Instance;
            }
        }

        /// <summary>Sits through the loading screen.</summary>
        public ScriptedPlayer BootToHome(Action<UserData>? history = null) => player.Open(BootScene.Name, history);

        /// <summary>Opens the game scene directly. The tutorial is over, unless a record of it has been saved.</summary>
        /// <param name="history">Writes what the player has done before into a fresh record.</param>
        public ScriptedPlayer OpenHome(Action<UserData>? history = null) => player.Open(GameScene.Name, history);

        /// <summary>Presses start and watches the roulette until the shop opens.</summary>
        public ScriptedPlayer StartPlay()
        {
            player.Tap("Start");
            player.WaitUntil(() => player.Play.Phase == PlayPhase.Dressing);
            player.Wait(0.1f);
            return player;
        }

        /// <summary>Skips to the show if she may, or else lets the clock run out. Ends as the curtain opens.</summary>
        public void ReachShowTime()
        {
            while (player.Play.Phase == PlayPhase.Dressing)
            {
                if (player.CanTap("Ready"))
                {
                    player.Tap("Ready");
                    player.Tap("Start the show");
                }
                else if (player.CanTap("Show time"))
                    player.Tap("Show time");
                else if (player.CanTap("Stylist popup/No thanks"))
                    player.Tap("Stylist popup/No thanks");
                player.Wait(0.5f);
            }
            player.WaitUntil(() => !player.Play.room.ActiveSelf);
        }

        private ScriptedPlayer Open(string scene, Action<UserData>? history)
        {
            player.Host.App.MakeCurrent();
            history?.Invoke(UserData.Instance);
            if (!Preferences.Current.HasKey(nameof(TutData)))
                JsonHandle.JsonSavePrefs(new TutData { IsTut = false, Step = TutStep.PickSong }, nameof(TutData));
            player.Host.World.LoadScene(scene);
            player.WaitUntil(() => player.CanTap("Start"));
            player.Wait(0.1f);
            return player;
        }
    }
}
