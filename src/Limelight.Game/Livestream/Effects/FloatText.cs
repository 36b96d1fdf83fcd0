using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Effects;

/// <summary>A text that rises while its icon fades, and then goes back to its pool.</summary>
public sealed class FloatText : Component
{
    private const float FlightSeconds = 0.5f;

    public required Label textMesh;
    public required Image canvasGroup;
    public FloatTextController? manager;
    public float floatSpeed, floatDistance, fadeDuration;
    public Curve? moveCurve;

    private Tween? _tween;

    public void Activate(string text, Vector3 position)
    {
        (textMesh.Text, Transform.Position, canvasGroup.Color) = (text, position, Color.White);
        Object.SetActive(true);
        _tween?.Kill();
        _tween = new Sequence()
            .Then(Transform.MoveYTo(position.Y + floatDistance, FlightSeconds).Eased(Ease.InOutBack))
            .Alongside(canvasGroup.FadeTo(0, FlightSeconds).Eased(Ease.InBack))
            .OnComplete(() => manager?.ReturnToPool(this));
    }
}
