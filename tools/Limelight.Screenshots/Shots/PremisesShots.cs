/*
 * Surveys the lobby and the shop by teleporting the player and photographing through the game's
 * camera. Tour takes lists of views and captions them with drawing costs; Stations goes round the
 * customising places on its own. The shop is emptied of bots and its countdown stopped before
 * touring, so that the views stay comparable and the play does not move on.
 */
using Limelight.Engine.UI;
using Limelight.Game.Items;
using Limelight.Game.Shop;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots.Shots;

/// <summary>The lobby and the shop through the game's own camera, each view captioned with what it took to draw.</summary>
public sealed class PremisesShots : IShot
{
    public void Take(Studio studio)
    {
        var player = new ScriptedPlayer(studio.Host).OpenHome();
        var map = MapNavigator.Instance;
        player.Wait(1);
        studio.Save("lobby");
        // Six views from one spot, 60 degrees apart, from 0 to 300.
        Tour(studio, player, "lobby-around", [.. Enumerable.Range(0, 6).Select(i => new View("Lobby", map.posStart, i * 60))]);

        player.StartPlay();
        foreach (var bot in player.Play.bots)
            bot.Object.SetActive(false);
        player.Play.cdTime.StopCd();
        player.Play.PauseGame();
        player.Wait(3);
        studio.Save("boutique");

        // Six booths go on a sheet, with the remainder on the last: 14 would give 6, 6 and 2.
        foreach (var (i, booths) in map.booths.Chunk(6).Index())
            Tour(studio, player, $"boutique-booths-{i + 1}", [.. booths.Select(Facing)]);

        var middle = player.Play.room.Transform.Position;
        Tour(studio, player, "boutique-vistas",
        [
            new("Down the gallery", middle + new Vector3(13, 0, 3.6f), 265),
            new("From the doors", middle + new Vector3(-14.5f, 0, -2.5f), 80),
            new("The salons", middle + new Vector3(13.5f, 0, -2.5f), 130),
            new("The doors", middle + new Vector3(-15, 0, 0), 270),
            new("From behind a wall", middle + new Vector3(2, 0, 7), 180),
            new("Along a wall", middle + new Vector3(2, 0, 7), 245),
        ]);
        Stations(studio, player, map);
    }

    /// <summary>
    /// Stands 2.6 units out along the booth's own forward axis and turns half round to look back at
    /// it, whichever way the booth faces.
    /// </summary>
    private static View Facing(Booth booth) =>
        new(booth.Object.Name, booth.Transform.ToWorld(new(0.4f, 0, 2.6f)), booth.Transform.EulerAngles.Y + 180);

    private static void Tour(Studio studio, ScriptedPlayer player, string name, View[] views)
    {
        using var sheet = studio.Sheet(name, 2, 1280, 720);
        // Only canvases that are not nested in another UI element are switched. The list is built
        // once, so the same canvases come back on after the tour.
        var screens = studio.World.Roster<Canvas>().Where(canvas => canvas.Transform.Parent is not UiRect).ToList();
        screens.ForEach(canvas => canvas.Enabled = false);
        foreach (var (caption, place, yaw) in views)
        {
            player.Play.player.Tele(place);
            player.Play.playerRotation.Rotation = Rotations.Yaw(yaw);
            player.Wait(1.5f);
            // Draws a frame at the new place first, because the caption reads the counters before
            // the sheet adds its picture.
            studio.Capture().Dispose();
            sheet.Add($"{caption}: {studio.Counters.Triangles} triangles, {studio.Counters.DrawCalls} draws");
        }
        screens.ForEach(canvas => canvas.Enabled = true);
    }

    private static void Stations(Studio studio, ScriptedPlayer player, MapNavigator map)
    {
        using var sheet = studio.Sheet("boutique-stations", 2, 1280, 720);
        foreach (var station in map.customizeItems)
        {
            player.Play.player.Tele(station.charP.Position);
            player.Wait(1.5f);
            sheet.Add(station.Object.Name);
            // Arriving at a station begins its service, which has to be ended before teleporting
            // to the next.
            ItemEvent.EndService();
            player.Wait(0.5f);
        }
    }

    private sealed record View(string Caption, Vector3 Place, float Yaw);
}
