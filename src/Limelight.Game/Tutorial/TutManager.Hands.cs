using Limelight.Engine.UI;

namespace Limelight.Game.Tutorial;

public sealed partial class TutManager
{
    private const float BobTime = 0.5f, BobUnits = 25, BobMetres = 0.5f;
    private const float StickPushShare = 0.185f;

    /// <summary>How far a slanted hand hangs below its fingertip, as a share of its size.</summary>
    private const float SlantedHeight = 0.85f;

    /// <summary>The hands point up when unturned, and have their pivots at the fingertip.</summary>
    public required Image _2dHandImage, _3dHandImage, _2dRootPivotHandImage;
    public required Image _dragPanel, _dragImage;
    public float _animDis = 25, _animDura = 0.3f;
    private Tween? _handImageTween;
    private (Transform Hand, UiRect Target, Vector2 Offset)? _aim;

    /// <summary>How far the hand has moved the way it points.</summary>
    private float _reach;

    public void StopAnimation() => _handImageTween?.Kill();

    // Targets slide in, scroll, and move with the window's edges, so the hand is placed anew in every frame.
    protected override void OnLateUpdate()
    {
        if (_aim is not var (hand, target, offset))
            return;

        // A target's position is its pivot, which its screen puts where a hand should point.
        var fingertip = target.Position - offset.WithZ();

        // Under a target at the foot of the screen, the wrist would be cut off.
        fingertip.Y = MathF.Max(fingertip.Y, SlantedHeight * _2dHandImage.UiRect.Size.Y - Canvas.ScreenUnits.Y / 2);
        hand.Position = fingertip + hand.Up * _reach;
        if (target == _btnGoDance.Transform)
            _textPanel.Transform.Position = target.Position - new Vector3(100, 0, 0);
    }

    private void Aim(Image hand, SceneObject target, Vector2 offset, float degrees)
    {
        (_aim, _reach, _2dHandImage.Alpha) = ((hand.Transform, target.UiRect, offset), 0, 1);
        hand.Transform.LocalEulerAngles = new(0, 0, degrees);
        hand.Object.SetActive(true);
    }

    private Tween ReachOut(float distance, float seconds) =>
        Tween.To(() => 0f, reach => _reach = reach, distance, seconds).Eased(Ease.InOutQuad);

    private void PointAt(SceneObject target, Vector2 offset, float degrees)
    {
        Aim(_2dHandImage, target, offset, degrees);
        _handImageTween = ReachOut(BobUnits, BobTime).BackAndForth();
    }

    private void PointIntoRoom()
    {
        var hand = _3dHandImage.Transform;
        hand.EulerAngles = new(0, 270, -45);
        hand.Object.SetActive(true);
        _handImageTween = hand.MoveTo(hand.Position + hand.Up * BobMetres, BobTime).Eased(Ease.InOutQuad).BackAndForth();
    }

    private void DemonstrateDrag()
    {
        var (knob, end) = (_dragImage.UiRect, _dragPanel.UiRect.Size.X / 2);
        _dragPanel.Object.SetActive(true);
        knob.AnchoredPosition = new(-end, 0);
        Aim(_2dHandImage, knob.Object, Vector2.Zero, -45);
        _handImageTween = knob.MoveAnchoredXTo(end, 1.5f).Eased(Ease.InOutSine).BackAndForth();
    }

    private void DemonstrateStick()
    {
        Aim(_2dHandImage, _joyStick, Vector2.Zero, -15);
        _handImageTween = new Sequence()
            .Then(ReachOut(StickPushShare * _joyStick.UiRect.Size.X, 1))
            .Then(_2dHandImage.FadeTo(0, 0.35f))
            .ThenCall(() => _reach = 0)
            .Then(_2dHandImage.FadeTo(1, 0.5f))
            .Looping();
    }

    private void DemonstrateTap()
    {
        var hand = _2dRootPivotHandImage;
        Aim(hand, _showStart, new(150, 0), 90);
        _handImageTween = hand.Transform.SpinBy(new(0, 0, 20), BobTime).Eased(Ease.InOutQuad).BackAndForth();
    }
}
