/*
 * Ends a play and brings everyone back to the lobby, ready for the next one. CombackHome does it
 * behind the curtain and ResetGame at once, but both start with ClosePlay, while the scores still
 * stand. NewTheme then clears what the play left behind and sets Phase to Home, without which
 * neither the start button nor a dance would begin a new play.
 */
using Limelight.Game.Characters;
using Limelight.Game.Dance;
using Limelight.Game.Pickups;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    /// <summary>The rank spot from which the bots stroll back into the lobby.</summary>
    private const int BotsReturnSpot = 5;

    /// <summary>Returns to the lobby behind the curtain.</summary>
    public void CombackHome(Action? callback)
    {
        ClosePlay();
        DancingManager.Instance.OutDanceMod();
        lobby.SetActive(true);
        uiManager.CurtainClose(() =>
        {
            uiManager.ShowWaittingRoomUI();
            // NewTheme comes next and moves the bots on to their rank spot, so here only the
            // player keeps her lobby spot. ResetGame calls the two the other way round, which
            // leaves the bots on lobby spots too.
            GatherInLobby();
            NewTheme();
            player.IdleAnim();
            Tween.After(SceneChangeTime, () =>
            {
                // The callback does not hang on ReleasePlayer: it is called as soon as the curtain
                // has been told to open.
                uiManager.CurtainOpen(ReleasePlayer);
                callback?.Invoke();
            });
        });
    }

    /// <summary>Returns to the lobby at once.</summary>
    public void ResetGame()
    {
        ClosePlay();
        NewTheme();
        lobby.SetActive(true);
        GatherInLobby();
    }

    /// <summary>Puts the room, the outfits and the bots back as a play finds them.</summary>
    public void NewTheme()
    {
        Phase = PlayPhase.Home;
        BoosterManager.Instance.ResetAfterPlay();
        itemDropSystem.ResetAfterPlay();
        LoginEvent.OnHandleLoginUI(true);
        Map.inRoom = false;
        camera.Depth = -5;
        foreach (var character in ActiveCharacters)
        {
            Log.Warning(character.Name);
            character.UneqipAll(previewModel: false);
        }
        foreach (var bot in bots)
        {
            bot.Object.SetActive(true);
            bot.Tele(Map.rankPos[BotsReturnSpot].Position);
            bot.StartRandomMove();
            bot.emoScore = bot.subScore = 0;
        }
        hideObjectSystem.ResetObj();
        cabinSystem.ClearItemUI();
        hair_itemUISelect.ClearItemUISelected();
        Map.MapReset();
        player.boothTriggerCount = 0;
        useService = false;
        playerRotation.LocalRotation = Rotations.Yaw(180);
        player.emoScore = 0;
        CamFollowPlayer();
        TutManager.InstanceOrNull?.IsTutorial();
        outliner.Enabled = true;
    }

    private void ClosePlay()
    {
        player.SetInterpolation(true);
        player.Tele(Map.posStart);
        Map.inRoom = false;
        // The table is filled before NewTheme takes off the outfits and zeroes emoScore and
        // subScore.
        SetUpResultTable();
        bHideResultTable = true;
    }

    private void GatherInLobby()
    {
        // Spots are given out in the order of the last sort. Zip stops at the shorter side, so
        // characters beyond the last spot stay where they are.
        foreach (var (character, spot) in ActiveCharacters.Zip(Map.randomPosInLobby))
        {
            character.Tele(spot.Position);
            character.Rotation(spot.LocalEulerAngles);
            (character as Bot)?.StartRandomMove();
        }
    }

    private void ReleasePlayer()
    {
        cam.Object.SetActive(true);
        player.CanMove(true);
    }
}
