using Limelight.Engine.UI;

namespace Limelight.Game.Ads.Widgets;

/// <summary>As <see cref="ConsentFlowButton"/>, for a button that is hidden together with what holds it.</summary>
public sealed class ConsentFlowButton2 : Component
{
    public required SceneObject buttonContainer;
    public required Button button;

    protected override void OnFirstFrame() => ConsentFlowButton.Offer(button, buttonContainer);
}
