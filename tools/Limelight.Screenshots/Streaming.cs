using Limelight.Game.Items;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Screenshots;

/// <summary>Puts a stream before the camera.</summary>
public static class Streaming
{
    /// <summary>
    /// Launches a game in which ads pay at once, and takes it to the start of a stream in an outfit for the theme.
    /// </summary>
    public static ScriptedPlayer GoLive(this Studio studio, string theme)
    {
        var player = new ScriptedPlayer(studio.Launch(configure: platform => platform with { TestMode = true }))
            .OpenHome(Records.Regular).StartPlay();
        player.Find("Cheats").SetActive(false);
        var (items, avatar) = (player.Play.itemInforManager, player.Play.player);
        items.themeName = theme;
        foreach (var type in (ItemType[])[ItemType.Dress, ItemType.Shoes, ItemType.Hair, ItemType.Emotion])
        {
            if (items.itemScoreData.CLI(type).MaxBy(item => items.GetScore(type, QuickAction.IdOf(item.itemName))) is { } best)
                avatar.EquipItem(type, best.itemName, ItemScore.Perfect);
        }

        player.Play.ShowTime();

        // The player's photo is taken in the stream's first frame, which therefore has to be drawn.
        player.Wait(2.8f);
        while (!player.Stream.IsStreaming)
            studio.Capture().Dispose();
        return player;
    }

    /// <summary>Taps along with bones and cloth moving as if they were shown.</summary>
    public static void Drum(this Studio studio, ScriptedPlayer player, float seconds)
    {
        studio.Host.Draw = () => { };
        player.Drum(seconds);
        studio.Host.Draw = null;
    }
}
