namespace Limelight.Scripting.Steps;

/// <summary>A catwalk show, which only test mode offers.</summary>
public static class CatwalkSteps
{
    extension(ScriptedPlayer player)
    {
        /// <summary>Starts the show with its first model, where the button would go straight to the player's walk.</summary>
        public void StartWholeCatwalk()
        {
            player.Play.OpenCatwalk();
            player.Play.StartCatwalkShow(0);
        }

        /// <summary>Waits for the next model to pose, and rates her.</summary>
        public void Vote(int stars)
        {
            player.WaitUntil(() => player.Play.canVote && player.CanTap($"Vote/Star {stars}"));
            player.Wait(0.3f);
            player.Tap($"Vote/Star {stars}");
        }

        /// <summary>Waits until the curtain has opened on the podium.</summary>
        public void WaitForPodium() => player.WaitUntil(() => player.CanTap("Result table/Continue"));
    }
}
