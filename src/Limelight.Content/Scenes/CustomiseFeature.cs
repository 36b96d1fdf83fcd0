/*
 * Builds one fitting room and hands the same instance to the customise screen and the achievement
 * screen. Each screen gets a PreviewPage of its own on the home menu, at places 0 and 1. The room
 * joins the scene as a root, the screens as managers.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Customise;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Screens.Rewards;
using Limelight.Content.Sets;
using Limelight.Content.Widgets;
using Limelight.Game.Hud;

namespace Limelight.Content.Scenes;

/// <summary>The customise and achievement screens, and the fitting room that they share.</summary>
public static class CustomiseFeature
{
    public static void AddTo(GameRig rig)
    {
        var room = new FittingRoom();
        rig.Add(room.Root.With(new Displaces(rig.Hud.Layer(HudLayer.Controls)), new Displaces(rig.Hud.Layer(HudLayer.Home))));

        var (hud, menu) = (rig.Hud, rig.Home.Menu);
        var styles = new PreviewPage(hud, menu, UIType.Customize, "Style", Icons.Hanger, Palette.Lilac, place: 0);
        var trophies = new PreviewPage(hud, menu, UIType.Achievement, "Trophies", Icons.Trophy, Palette.Gold, place: 1);
        // Build takes only the page and the room, so the player and the character data are set
        // straight after.
        var trophyCase = AchievementScreen.Build(trophies, room);
        (trophyCase._player, trophyCase._characterSO) = (rig.Cast.Player, rig.Play.characterData);
        rig.AddManagers(CustomiseScreen.Build(styles, room, rig.Cast.Player), trophyCase);
    }
}
