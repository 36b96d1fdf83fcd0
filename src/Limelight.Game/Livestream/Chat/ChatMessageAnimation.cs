using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Chat;

/// <summary>Grows a newly made chat line into place. Its height in the column is left to the chat.</summary>
public sealed class ChatMessageAnimation : UiComponent
{
    public float animationDuration = 0.3f;
    public Curve scaleCurve = Curve.EaseInOut;
    public bool slideFromRight;
    public float slideDistance = 50;

    protected override void OnFirstFrame()
    {
        var (restX, restScale) = (UiRect.AnchoredPosition.X, Transform.LocalScale);
        Show(0);
        new Tween(animationDuration, () => t => Show(t < 1 ? scaleCurve.Evaluate(t) : 1)).Eased(Ease.Linear).OwnedBy(this);

        void Show(float grown)
        {
            Transform.LocalScale = restScale * grown;
            if (slideFromRight)
                UiRect.AnchoredPosition =
                    UiRect.AnchoredPosition with { X = restX + slideDistance * (1 - Scalar.Clamp01(grown)) };
        }
    }
}
