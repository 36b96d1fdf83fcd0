using Limelight.Game.Dance;
using Limelight.Game.Dance.Songs;
using Limelight.Game.Play;

namespace Limelight.Scripting.Steps;

/// <summary>A dance play, from the song list to the way home.</summary>
public static class DanceSteps
{
    extension(ScriptedPlayer player)
    {
        public DancingManager Dance
        {
            get
            {
                player.Host.App.MakeCurrent();
                return DancingManager.Instance;
            }
        }

        /// <summary>Presses the home screen's dance button, which must be free.</summary>
        public void OpenSongList()
        {
            player.Tap("Home menu/Dance");
            player.Wait(0.6f);
        }

        /// <summary>Scrolls the open list to a song and presses its button. A locked one then asks for its ad.</summary>
        public void TapSong(string title)
        {
            var row = player.Find(title).GetInParents<SongSelectable>()!;
            player.ScrollTo(row.Object);
            player.Tap(row.btn_Play);
        }

        /// <summary>Chooses an unlocked song from the open list and waits for the shop.</summary>
        public void PickSong(string title)
        {
            player.TapSong(title);
            player.WaitUntil(() => player.Play.Phase == PlayPhase.Dressing);
            player.Wait(0.1f);
        }

        /// <summary>Ends the dressing phase, and waits for the dancers to walk in.</summary>
        public void GoOnStage()
        {
            player.ReachShowTime();
            player.WaitUntil(() => player.Dance.IsDanceMod);
        }

        /// <summary>Cheers until a gift bubble floats by and pops it, which halts the show for an offer.</summary>
        public void PopGiftBubble()
        {
            player.DrumUntil(() => player.CanTap("Gift bubble"));
            player.Tap("Gift bubble");
            player.WaitUntil(() => player.CanTap("Not now"));
        }

        /// <summary>Takes the plain reward of a dance or catwalk show, and returns home.</summary>
        public void ClaimShow()
        {
            player.Tap("Show reward/Claim");
            player.DismissAds();
            player.WaitUntil(() => player.CanTap("Start") && player.Play.cam.IsRunning);
        }
    }
}
