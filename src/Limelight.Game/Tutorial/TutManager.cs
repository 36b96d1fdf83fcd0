using Limelight.Engine.UI;
using Limelight.Game.PlayerData;
using Limelight.Game.Shop;

namespace Limelight.Game.Tutorial;

/// <summary>Guides a new player from the start button to her first dance. Steps only ever move forward.</summary>
public sealed partial class TutManager : Singleton<TutManager>
{
    /// <summary>The blink between a hint that has been followed and the next.</summary>
    private const float StepGap = 0.1f;

    public required SceneObject _tutPanel;
    public required ArrowPathDrawer _arrowPathDrawer;
    public required UIInvertMask invertMask;
    private TutData _tutData = new();
    private bool _isTutDataLoaded;

    public TutData TutData => _tutData;

    public bool IsTutDataLoaded => _isTutDataLoaded;

    /// <param name="rect">The song row, for the step that points at one.</param>
    public void ShowTutPanel(int step, UiRect? rect = null)
    {
        // After a relaunch, a drag in the lobby must not send her to a salon that is not there.
        var isOutOfPlace = step is >= TutStep.Equip and <= TutStep.GoLive && !MapNavigator.Instance.inRoom;
        if (!_tutData.IsTut || CheckTutStep(step) || isOutOfPlace)
            return;

        HideTutPanel();
        ShowHandImage(step, rect);
        ShowTextPanel(step);
        ShowPath(step);
        _tutData.SetStep(step);
        SaveTutData();
    }

    /// <summary>Takes the hint away, and shows a later step in a moment.</summary>
    public void MoveOnTo(int step)
    {
        HideTutPanel();
        Tween.After(StepGap, () => ShowTutPanel(step)).OwnedBy(this);
    }

    /// <summary>Moves on to the next step, if the given one is the last that was shown.</summary>
    public void Complete(int step)
    {
        if (_tutData.Step == step)
            MoveOnTo(step + 1);
    }

    public void HideTutPanel()
    {
        StopAnimation();
        _2dHandImage.Object.SetActive(false);
        _2dRootPivotHandImage.Object.SetActive(false);
        _3dHandImage.Object.SetActive(false);
        _textPanel.Object.SetActive(false);
        _dragPanel.Object.SetActive(false);
        _arrowPathDrawer.Object.SetActive(false);
        _aim = null;
    }

    /// <summary>Hides the hint if it belongs to one of the steps.</summary>
    public void HideTutPanel(params ReadOnlySpan<int> steps)
    {
        if (steps.Contains(_tutData.Step))
            HideTutPanel();
    }

    public bool CheckTutStep(int step) => _tutData.Step >= step;

    public bool IsCompleteTutData(int step) => CheckTutStep(step);

    /// <summary>Keeps the tutorial on for as long as the player has not danced.</summary>
    public bool IsTutorial()
    {
        _tutData.SetIsTut(!UserData.Instance.isFirstPlayDance);
        return _tutData.IsTut;
    }

    public void DisableInverMask()
    {
        invertMask.DisableMask();
        HideTutPanel();
    }

    protected override void OnWake()
    {
        base.OnWake();
        WireButtons();
        StartRoutine(Begin());
        (sizeDefault, postDefault) = (_textPanel.UiRect.Size, _textPanel.UiRect.AnchoredPosition);
    }

    protected override void OnSave() => SaveTutData();

    private IEnumerator<Wait> Begin()
    {
        _tutData = JsonHandle.LoadOrCreate(nameof(TutData), () => new TutData(), errorPrefix: "####Error loading tut data: ");
        Log.Info("####Loading tut data suscessfully");
        _isTutDataLoaded = true;
        yield return Wait.Frame;
        ShowTutPanel(TutStep.Start);
    }

    private void SaveTutData() => JsonHandle.JsonSavePrefs(_tutData, nameof(TutData));
}
