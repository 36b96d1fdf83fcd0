/*
 * Slides the song popup and its emblem in and out, and fills the list from the catalogue. Showing
 * and hiding both begin with CancelPendingSteps, so the latest call wins over a slide or tutorial
 * step under way. During the song-picking step of the tutorial, a routine then points at the first
 * song.
 */
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;

namespace Limelight.Game.Dance.Songs;

/// <summary>The popup that lists the songs of the dance show.</summary>
public sealed class ListMusicSelectable : Component
{
    private const float SlideSeconds = 0.5f;
    private const float RiseDistance = 100, SinkDistance = 200;

    public required SO_MusicDatas musicDatas;
    public required Template SongSelectable;
    public required ScrollView scroll;
    public required Transform tr_Popup, tr_Content;

    /// <summary>The emblem that slides in beside the popup, and where it comes to rest.</summary>
    public required Transform tr_BtnDance, tr_Target;
    public required Button btn_Close;

    private Vector3 posStartBtnDance, posStartPopup, posTargetBtnDance;

    public void ShowUiSelectSong()
    {
        // A hide still under way would otherwise finish by closing the popup that is now being
        // shown.
        CancelPendingSteps();
        scroll.Enabled = true;
        SlideIn(tr_BtnDance, posStartBtnDance, posTargetBtnDance);
        SlideIn(tr_Popup, posStartPopup - Vector3.UnitY * RiseDistance, posStartPopup);
        btn_Close.Object.SetActive(UserData.Instance.isFirstPlayDance);
        if (TutManager.InstanceOrNull is { TutData.IsTut: true } tutorial && !tutorial.CheckTutStep(TutStep.PickSong))
            StartRoutine(PointAtFirstSong(tutorial));
    }

    public void HideUiSelectSong()
    {
        CancelPendingSteps();
        tr_BtnDance.MoveTo(posStartBtnDance, SlideSeconds);
        // Closing waits for the end of the slide, and the start button returns only after the
        // popup has gone.
        tr_Popup.MoveYTo(posStartPopup.Y - SinkDistance, SlideSeconds).OnComplete(() =>
        {
            ClosePopup();
            UIManager.Instance.ShowUI(UIType.StartBtn, 0);
        });
    }

    /// <summary>Closes at once, and leaves the start button as it is.</summary>
    public void ClosePopup()
    {
        CancelPendingSteps();
        tr_Popup.Object.SetActive(false);
        tr_BtnDance.Object.SetActive(false);
    }

    /// <summary>
    /// Reads the resting positions from the layout. The slides start or end at them, so this has to
    /// run before the first showing moves anything.
    /// </summary>
    protected override void OnFirstFrame()
    {
        btn_Close.OnClick.Add(HideUiSelectSong);
        (posStartBtnDance, posStartPopup, posTargetBtnDance) = (tr_BtnDance.Position, tr_Popup.Position, tr_Target.Position);
        foreach (var musical in musicDatas.musicalDatas)
            SongSelectable.Spawn<SongSelectable>(tr_Content).Show(musical, this);
    }

    private static void SlideIn(Transform element, Vector3 from, Vector3 to)
    {
        element.Position = from;
        element.Object.SetActive(true);
        element.MoveTo(to, SlideSeconds);
    }

    private IEnumerator<Wait> PointAtFirstSong(TutManager tutorial)
    {
        // The list is locked so that the first song stays under the pointer; the next showing
        // unlocks it.
        scroll.Enabled = false;
        // The wait is as long as the slide, so the panel gets the song's rectangle at its final
        // place.
        yield return Wait.Seconds(SlideSeconds);
        tutorial.ShowTutPanel(TutStep.PickSong, tr_Content.Children[0].Object.UiRect);
    }

    private void CancelPendingSteps()
    {
        StopAllRoutines();
        Tween.KillAllOf(tr_Popup);
        Tween.KillAllOf(tr_BtnDance);
    }
}
