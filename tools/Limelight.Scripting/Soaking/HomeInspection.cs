/*
 * Checks the lobby once the player is back in it, and throws a GameFaultException that names the
 * first thing wrong. Pass looks for widgets left over from a play, then goes down the table of
 * faults. The checks read the live scene and its singletons, and the last of them moves the
 * character, so the game must be running and at home.
 */
using Limelight.Engine.Navigation;
using Limelight.Game.Hud;
using Limelight.Game.Pickups;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;

namespace Limelight.Scripting.Soaking;

/// <summary>What has to be true in the lobby, however the player got there.</summary>
internal static class HomeInspection
{
    /// <summary>
    /// Order counts: the first fault that shows is the one reported. The walk comes last because it
    /// drags the stick and lets game time pass, which happens only when the checks above it have
    /// found nothing.
    /// </summary>
    private static readonly (string Fault, Func<ScriptedPlayer, bool> Shows)[] Faults =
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
        ("she is not in the lobby", player => NavArea.At(player.Play.player.Transform.Position)?.Object.IsActive != true),
        ("the settings are out of reach", player => !player.CanTap("Settings")),
        ("she cannot walk", player => !Walks(player, Vector2.UnitX) && !Walks(player, -Vector2.UnitX)),
    ];

    private static string[] Leftovers => ["Ready", "Stylist", "More time", "Outfit", "Auto tap", "Gift bubble", "Switch theme", "Done"];

    public static void Pass(ScriptedPlayer player)
    {
        if (Leftovers.FirstOrDefault(player.Sees) is { } leftover)
            throw new GameFaultException($"Back home, {Widgets.PathOf(player.Find(leftover))} is still on the screen.");
        // With no match, Array.Find gives a default tuple, whose Fault is null, and nothing is
        // thrown.
        if (Array.Find(Faults, check => check.Shows(player)).Fault is { } fault)
            throw new GameFaultException($"Back home, {fault}: {player.Whereabouts}.");
    }

    private static bool Walks(ScriptedPlayer player, Vector2 way)
    {
        var before = player.Play.player.Transform.Position;
        // On a screen 720 high the stick is pulled 72 to one side for half a second.
        player.Drag("Stick", way * player.Host.App.ScreenSize.Y / 10, seconds: 0.5f);
        return Vector3.Distance(before, player.Play.player.Transform.Position) > 0.1f;
    }
}
