/*
 * Decides what each tutorial step shows: a hand, a text and a path of arrows. ShowTutPanel hides
 * the previous hint and then calls ShowHandImage, ShowTextPanel and ShowPath in turn, and each
 * ignores steps it has nothing for. Most hints also report to Funnel as they appear.
 */
using Limelight.Engine.UI;
using Limelight.Game.Analytics;
using Limelight.Game.Hud;

namespace Limelight.Game.Tutorial;

public sealed partial class TutManager
{
    private static readonly Dictionary<int, string> Hints = new()
    {
        [TutStep.Equip] = "Tap to equip item",
        [TutStep.Colour] = "Choose color for items",
        [TutStep.Look] = "Drag to rotate camera",
        [TutStep.Walk] = "Drag hand to move",
        [TutStep.GoToHair] = "Go to Hair Salon",
        [TutStep.GoToMakeUp] = "Do your make up",
        [TutStep.GoLive] = "Livestream now!!",
        [TutStep.JoinDance] = "Join Now",
    };

    public required Image _textPanel;
    public required Label _text;
    public required SceneObject _hairChair, _faceChair;

    /// <summary>The small print under a hint, which says how it is done with a mouse.</summary>
    public required Label caption;
    public required Dictionary<int, string> captions;

    /// <summary>
    /// OnWake reads these from the panel before the first hint, which Begin holds back by a frame,
    /// since ShowTextPanel then overwrites the panel's own values.
    /// </summary>
    private Vector2 sizeDefault, postDefault;

    private static bool HasPath(int step) => step is TutStep.Walk or TutStep.GoToHair or TutStep.GoToMakeUp;

    private void ShowHandImage(int step, UiRect? rect)
    {
        switch (step)
        {
            case TutStep.Start:
                PointAt(_startButton, new(25, -25), -135);
                break;
            case TutStep.Equip:
                PointIntoRoom();
                Funnel.Reach(FunnelStep.EquipHint);
                break;
            case TutStep.Colour:
                // The range covers indexes 1 to 11, so the colour panel must hold at least twelve
                // swatches.
                PointAt(Chance.Pick(_colorPickers[1..12]).Object, new(0, 5), 0);
                Funnel.Reach(FunnelStep.ColourHint);
                break;
            case TutStep.Look:
                DemonstrateDrag();
                Funnel.Reach(FunnelStep.LookHint);
                break;
            case TutStep.Walk:
                DemonstrateStick();
                break;
            case TutStep.PickHair:
                PointOnceOpen(_hairPickers[0].Object, FunnelStep.PickHairHint);
                break;
            case TutStep.PickMakeUp:
                PointOnceOpen(_facePickers[0].Object, FunnelStep.PickMakeUpHint);
                break;
            case TutStep.GoLive:
                // The button is switched on before the hand is aimed at it.
                _showStart.SetActive(true);
                UIManager.Instance.ShowUI(UIType.SkipBtn, 0);
                PointAt(_showStart, new(25, 25), -45);
                Funnel.Reach(FunnelStep.GoLiveHint);
                break;
            case TutStep.Cheer:
                DemonstrateTap();
                Funnel.Reach(FunnelStep.CheerHint);
                break;
            case TutStep.JoinDance:
                PointAt(_btnGoDance, new(50, 0), -90);
                Funnel.Reach(FunnelStep.JoinDanceHint);
                break;
            // Without a song row there is nothing to point at, so neither hand nor mask appears.
            case TutStep.PickSong when rect is not null:
                PointAt(rect.Object, new(-10, -10), -135);
                invertMask.Show(rect, 1, 1);
                Funnel.Reach(FunnelStep.PickSongHint);
                break;
        }
    }

    /// <summary>
    /// The wait is kept in _handImageTween, so hiding the hint before the panel has opened also
    /// cancels the hand. PointAt then replaces it with the bobbing tween.
    /// </summary>
    private void PointOnceOpen(SceneObject entry, FunnelStep shown) => _handImageTween = Tween.After(UIManager.PanelTime, () =>
    {
        PointAt(entry, new(25, 25), -45);
        Funnel.Reach(shown);
    });

    private void ShowTextPanel(int step)
    {
        if (!Hints.TryGetValue(step, out var hint))
            return;

        (_text.Text, caption.Text) = (hint, captions.GetValueOrDefault(step, ""));
        var panel = _textPanel.UiRect;
        // The size is set each time, so the halved panel of JoinDance does not carry over. That
        // panel is also moved beside its button by OnLateUpdate in each frame.
        panel.Size = step == TutStep.JoinDance ? sizeDefault / 2 : sizeDefault;

        // At the foot of the screen it would cover the arrows.
        panel.AnchorMin = panel.AnchorMax = HasPath(step) ? Anchor.Top : Anchor.Bottom;
        // Flipping Y mirrors the margin: 120 above the bottom edge becomes 120 below the top.
        panel.AnchoredPosition = HasPath(step) ? postDefault with { Y = -postDefault.Y } : postDefault;
        _textPanel.Object.SetActive(true);
        // These two steps have no case in ShowHandImage, so they are reported here.
        if (step is TutStep.GoToHair or TutStep.GoToMakeUp)
            Funnel.Reach(step == TutStep.GoToHair ? FunnelStep.GoToHairHint : FunnelStep.GoToMakeUpHint);
    }

    private void ShowPath(int step)
    {
        if (!HasPath(step))
            return;

        // Walk and GoToHair both lead to the hair chair. The target is set before the drawer is
        // switched on, so no path to the former one is drawn.
        _arrowPathDrawer.ChangeTarget((step == TutStep.GoToMakeUp ? _faceChair : _hairChair).Transform);
        _arrowPathDrawer.Object.SetActive(true);
    }
}
