using Limelight.Game.Livestream;
using Limelight.Game.Play;

namespace Limelight.Scripting.Steps;

/// <summary>Streaming: the taps, the calls, and the way home.</summary>
public static class StreamSteps
{
    /// <summary>Above every popup's buttons and the gift bubble's way, so that drumming here presses nothing else.</summary>
    private static readonly Vector2 DrummingSpot = new(0.74f, 0.76f);

    extension(ScriptedPlayer player)
    {
        public SteamingManager Stream
        {
            get
            {
                player.Host.App.MakeCurrent();
                return SteamingManager.Instance;
            }
        }

        /// <summary>Ends the dressing phase and waits for the stream to begin.</summary>
        public void GoLive()
        {
            player.ReachShowTime();
            player.WaitUntil(() => player.Stream.IsStreaming);
        }

        /// <summary>Taps the screen at an even pace, or waits when the pace is 0, until a condition holds.</summary>
        public void DrumUntil(Func<bool> condition, float tapsPerSecond = 5, float timeout = 180)
        {
            var (start, taps) = (Time.Now, 0);
            while (!condition())
            {
                if (Time.Now - start > timeout)
                    throw new TimeoutException($"Drummed for {timeout} s in vain.");
                if (taps < (Time.Now - start) * tapsPerSecond)
                {
                    player.TapAt(player.Host.App.ScreenSize * DrummingSpot);
                    taps++;
                }
                else
                {
                    player.Host.Step();
                }
            }
        }

        public void Drum(float seconds, float tapsPerSecond = 5)
        {
            var end = Time.Now + seconds;
            player.DrumUntil(() => Time.Now >= end, tapsPerSecond, timeout: seconds + 1);
        }

        /// <summary>Turns every caller down until the time-out panel can be answered.</summary>
        public void StreamUntilTimeIsUp(float tapsPerSecond = 5)
        {
            while (true)
            {
                player.DrumUntil(() => player.CanTap("Not now") || player.CanTap("Finish"), tapsPerSecond);
                if (player.CanTap("Finish"))
                    return;
                player.Tap("Not now");
                player.Wait(0.3f);
            }
        }

        /// <summary>Goes off the air and past the final ranking, to the reward.</summary>
        public void FinishStream()
        {
            player.Tap("Finish");
            player.Wait(0.3f);
            player.Tap("Final ranking/Continue");
            player.Wait(0.3f);
        }

        /// <summary>Takes the plain reward and waits until the dance teaser offers its show.</summary>
        public void ClaimStream()
        {
            player.Tap("Stream reward/Claim");
            player.WaitFor("Go dance");
        }

        /// <summary>Turns the dance teaser down, which only a player who has danced before can do.</summary>
        public void DeclineDance()
        {
            player.WaitFor("Dance teaser/No thanks");
            player.Tap("Dance teaser/No thanks");
            player.DismissAds();
            player.WaitUntil(() => player.Play.Phase == PlayPhase.Home && player.CanTap("Start"));
        }
    }
}
