/*
 * Looks for states that contradict each other, and throws a GameFaultException for the first it
 * finds. RandomPlayer calls Anywhere after each move, in whatever phase the game is, and AtHome
 * once it has made its way back to the lobby. Anywhere looks twice, with a short wait between,
 * while AtHome expects everything to be in order at once. Both go down a table of faults from the
 * top, and both may let game time pass.
 */
using Limelight.Engine.Navigation;
using Limelight.Game.Hud;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Services.Ads.Views;

namespace Limelight.Scripting.Soaking;

/// <summary>States that the game must not be in, however the player got there.</summary>
internal static class Inspection
{
    /// <summary>
    /// These are tried in any phase, so a condition has to carry its own phase or state: an open
    /// lobby screen, for instance, is a fault only after ThemeDraw.
    /// </summary>
    private static readonly (string Fault, Func<ScriptedPlayer, bool> Shows)[] Faults =
    [
        ("one ad lies over another", player => player.Host.App.Overlay.FindAll<FullScreenAdView>().Count > 1),
        ("the game is held with no ad to hold it", player => GameStateManager.Instance!.IsPaused && player.AdOnScreen is null),
        ("a show runs outside its phase", player => player.Stream.IsStreaming && player.Play.Phase != PlayPhase.Show),
        ("a play has no mode", player => player.Play is { Phase: > PlayPhase.Home, gameMod: GameMod.none }),
        ("the show is not the play's", player => player.Dance.IsDanceMod && player.Play.gameMod != GameMod.dancing),
        ("the shop is closed", player => player.Play is { Phase: PlayPhase.Dressing, room.IsActive: false }),
        ("she has left the shop", player => player.Play is { Phase: PlayPhase.Dressing, useService: false } && !StandsOnFloor(player)),
        ("the lobby's screens are open in a play", player => player.Play.Phase > PlayPhase.ThemeDraw && LobbyWidgets.Any(player.CanTap)),
        ("the shop's screens are open in a show", player => player.Stream.IsStreaming && ShopWidgets.Any(player.CanTap)),
    ];

    /// <summary>
    /// The walk stays last because it moves her. Placed higher, it would change the position and
    /// the screen that the other checks look at.
    /// </summary>
    private static readonly (string Fault, Func<ScriptedPlayer, bool> Shows)[] HomeFaults =
    [
        ("the game is held", player => player.Host.App.IsPaused || GameStateManager.Instance!.IsPaused),
        ("a show is still on", player => player.Stream.IsStreaming || player.Dance.IsDanceMod),
        ("the lobby is not the set on show", player => !player.Play.lobby.IsActive || player.Play.room.IsActive),
        ("the camera does not follow her", player => !player.Play.cam.IsRunning || player.Play.cam.Follow != player.Play.camFlPlayer),
        ("a booster has outlived its play", _ => BoosterManager.Instance is not { CoinMultiple: 1, StarMultiple: 1 }),
        ("the gold counter is gone", _ => !UIManager.Instance.CheckUIShow(UIType.Resource)),
        ("the gold counter is wrong", _ => UIManager.Instance.goldTxt.Text != $"{UserData.Instance.gold}"),
        ("the star counter is wrong", _ => UIManager.Instance.starTxt.Text != $"{UserData.Instance.star}"),
        ("the cast is not all there", player => !player.Play.characters.TrueForAll(character => character.Object.IsActive)),
        ("she is not in the lobby", player => !StandsOnFloor(player)),
        ("the settings are out of reach", player => !player.CanTap("Settings")),
        ("she cannot walk", player => !Walks(player, Vector2.UnitX) && !Walks(player, -Vector2.UnitX)),
    ];

    private static string[] LobbyWidgets => ["Start", "Play song", "Choose"];

    private static string[] ShopWidgets => ["Ready", "Stylist", "More time", "Outfit", "Done", "Another minute", "Style me"];

    /// <summary>
    /// AtHome asks whether these can be seen, not whether they can be tapped, so a widget that is
    /// merely covered may still count as left over.
    /// </summary>
    private static string[] Leftovers => [.. ShopWidgets, "Auto tap", "Gift bubble", "Switch theme"];

    public static void Anywhere(ScriptedPlayer player)
    {
        if (FaultOf(player) is not { } fault)
            return;

        // A panel takes a frame or two to go.
        player.Wait(0.4f);
        // Only the same fault, still first in the table after the wait, is thrown. If another has
        // taken its place, that one is left to the next call.
        if (FaultOf(player) == fault)
            throw new GameFaultException($"Oddly, {fault}: {player.Whereabouts}.");
    }

    public static void AtHome(ScriptedPlayer player)
    {
        if (Leftovers.FirstOrDefault(player.Sees) is { } leftover)
            throw new GameFaultException($"Back home, {Widgets.PathOf(player.Find(leftover))} is still on the screen.");
        if (Array.Find(HomeFaults, check => check.Shows(player)).Fault is { } fault)
            throw new GameFaultException($"Back home, {fault}: {player.Whereabouts}.");
    }

    /// <summary>
    /// Until the game has booted the table is not tried, as its conditions reach into the play and
    /// its managers. Null means that no fault shows.
    /// </summary>
    private static string? FaultOf(ScriptedPlayer player) =>
        player.HasBooted ? Array.Find(Faults, check => check.Shows(player)).Fault : null;

    /// <summary>
    /// The floor is an active navigation area under her feet, with her height less than 1 from
    /// zero: at 0.4 she stands on it, at 1.5 she does not.
    /// </summary>
    private static bool StandsOnFloor(ScriptedPlayer player) =>
        player.Play.player.Transform.Position is var feet && NavArea.At(feet) is { Object.IsActive: true } && Math.Abs(feet.Y) < 1;

    /// <summary>
    /// Tells by the distance covered, so a wall on one side fails one direction only. The callers
    /// report a fault when both directions fail.
    /// </summary>
    private static bool Walks(ScriptedPlayer player, Vector2 way)
    {
        var before = player.Play.player.Transform.Position;
        player.Drag("Stick", way * player.Host.App.ScreenSize.Y / 10, seconds: 0.5f);
        return Vector3.Distance(before, player.Play.player.Transform.Position) > 0.1f;
    }
}
