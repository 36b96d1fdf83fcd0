using Limelight.Engine.UI;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Makes its canvas group invisible at one click, and visible at the next.</summary>
public sealed class HideUI : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer)
    {
        var group = Object.Require<CanvasGroup>();
        group.Alpha = group.Alpha == 0 ? 1 : 0;
    }
}
