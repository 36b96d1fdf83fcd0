using Limelight.Engine.UI;

namespace Limelight.Services.Ads.Views;

/// <summary>Rides on an object that shows a piece of a native ad, and reports when it appears and when it is clicked.</summary>
internal sealed class NativeAssetWatcher(Action onShown, Action onClicked) : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => onClicked();

    protected override void OnEnable() => onShown();
}
