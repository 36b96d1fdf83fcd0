using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Catwalk;
using Limelight.Game.Characters;
using Limelight.Game.Hud;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    /// <summary>The position in the cast at which a skipped show goes on: the last, which is the player's.</summary>
    private const int FinalWalk = 5;
    private const int PodiumPlaces = 3;

    // The runway is built after the manager, and wired to it then.
    public DemonstrationCameraSystem catwalkCameraSystem = null!;
    public Transform startPoint = null!, endPoint = null!, outPoint = null!, showRankPos = null!;
    public Transform? catwalkCamPos, catWalkStartPos;
    public Button? catwalkSkipTimeBtn, hideResultTable;

    /// <summary>Null while nobody is on the runway.</summary>
    public Character? currentCharacterCatwalk;
    public bool canVote;

    /// <summary>Clears the home screen for the catwalk and hands the view to its camera, unless the show is already on.</summary>
    public void OpenCatwalk()
    {
        if (currentCharacterCatwalk is not null)
            return;
        Phase = PlayPhase.Show;
        PBS();
        PauseGame();
        player.CanMove(false);
        player.SetInterpolation(false);
        uiManager.ShowCatwalkUI();
        camNoDamping.Follow = camNoDamping.LookAt = null;
        camNoDamping.Priority = AboveRoomCamera;
    }

    public void StartCatwalkShow(int i)
    {
        if (i >= characters.Count)
        {
            ShowCatwalkResult();
            return;
        }

        (canVote, currentCharacterCatwalk) = (true, characters[i]);
        currentCharacterCatwalk.Catwalk(
            startPoint.Position, endPoint.Position, outPoint.Position,
            () => camNoDamping.LookAt = null, () => StartCatwalkShow(i + 1));
        catwalkCameraSystem.StartDemonstration(0);
    }

    public void SkipCatwalkShow()
    {
        GAManager.LogEvent("click_button", "placement", "skip");
        currentCharacterCatwalk?.StopCatwalk(outPoint.Position);
        catwalkCameraSystem.StopDemonstration();
        StartCatwalkShow(FinalWalk);
    }

    /// <summary>Gives the character on the runway her one vote, of one to five stars.</summary>
    public void SetSubScore(int i)
    {
        if (!canVote || currentCharacterCatwalk is null)
            return;
        (currentCharacterCatwalk.subScore, canVote) = (i, false);
        uiManager.effectSystem.ShowReviewEmoji(good: i > 2);
        AudioManager.Instance.PlaySFX(i > 2 ? AudioClipType.TapVote_45 : AudioClipType.TapVote_13);
    }

    public void ShowCatwalkResult()
    {
        currentCharacterCatwalk = null;
        player.SetInterpolation(true);
        Map.inRoom = false;
        SetUpResultTable();
        bHideResultTable = true;
        lobby.SetActive(true);
        uiManager.CurtainClose(() =>
        {
            catwalkSkipTimeBtn?.Object.SetActive(true);
            // The home set hides whatever is not its own, so the table comes after it.
            uiManager.ShowWaittingRoomUI();
            uiManager.ShowUI(UIType.ResultTable, 0);
            GatherOnPodium();
            Tween.After(SceneChangeTime, () => uiManager.CurtainOpen(() =>
            {
                ReleasePlayer();
                AudioManager.Instance.PlaySFX(AudioClipType.ShowResult);
            }));
        });
    }

    public void HideResultTable()
    {
        if (!bHideResultTable)
            return;
        bHideResultTable = false;
        uiManager.HideUI(UIType.ResultTable, UIManager.PanelTime);
        uiManager.ShowUI(UIType.ClaimGold, 0);
        claimGold?.StartRotate(GetCharacterRank());
    }

    private void OnCatwalkSkipClicked()
    {
        SkipCatwalkShow();
        catwalkSkipTimeBtn?.Object.SetActive(false);
    }

    private void GatherOnPodium()
    {
        camNoDamping.Follow = showRankPos;
        camNoDamping.Transform.LocalRotation = showRankPos.LocalRotation;
        foreach (var (place, (character, spot)) in ActiveCharacters.Zip(Map.rankPos).Index())
        {
            character.Tele(spot.Position);
            character.Rotation(spot.LocalEulerAngles);
            if (place < PodiumPlaces)
                character.WinAnim(place);
        }
    }
}
