/*
 * Plays one flight for FloatTextController: Activate resets the text, place and colour, then runs
 * the rise and the icon's fade side by side. When both are done the text hands itself to its
 * manager, which deactivates and pools it.
 */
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
    public float timer;
    public bool isActive;

    private Vector3 startPos;
    private Tween? _tween;

    public void Activate(string text, Vector3 position)
    {
        (startPos, timer, isActive) = (position, 0, true);
        (textMesh.Text, Transform.Position, canvasGroup.Color) = (text, startPos, Color.White);
        Object.SetActive(true);
        // On a restart the earlier flight must not complete, or it would return the text to the
        // pool in the middle of the new one.
        _tween?.Kill();
        _tween = new Sequence()
            .Then(Transform.MoveYTo(startPos.Y + floatDistance, FlightSeconds).Eased(Ease.InOutBack))
            .Alongside(canvasGroup.FadeTo(0, FlightSeconds).Eased(Ease.InBack))
            .OnComplete(() => manager?.ReturnToPool(this));
    }
}
