/*
 * Walks a scripted player through the style page, then the achievements, saving a picture at each
 * stop. The visits share one player, so the style page has to be closed and ads dismissed before
 * the home screen can be used.
 */
using Limelight.Game.Play;
using Limelight.Game.Rewards.Achievements;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The customise and achievement screens with their preview.</summary>
public sealed class CustomiseShots : IShot
{
    public void Take(Studio studio)
    {
        var player = new ScriptedPlayer(studio.Host).OpenHome(Records.Regular);
        player.Tap("Style");
        player.Tap("Picnic Pal/Choose");
        player.Wait(2.8f);
        studio.SaveInEveryShape("customise-outfits");
        player.Tap("Effects");
        player.Tap("Sweetheart/Buy");
        player.Wait(5);
        studio.Save("customise-effects");
        player.Tap("Style page/Close");
        player.DismissAds();

        // Raises the events directly instead of playing a round. The theme is named first because
        // the win event carries no theme itself.
        GamePlayEvent.RandomTheme("Beach Day");
        AchievementEvent.OnWinTheme();
        player.Wait(1);
        studio.Save("customise-home");
        player.Tap("Trophies");
        player.Tap("Themes/Beach Day");
        player.Wait(1);
        studio.Save("achievements");
        player.Tap("Progress/Claim");
        player.Wait(1);
        studio.Save("achievements-claimed");
    }
}
