using Limelight.Engine.UI;
using Limelight.Services;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Opens the mediation debugger when it is clicked.</summary>
public sealed class CheckMAX : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) => OutsideServices.Current.Mediator.ShowStatusPage();
}
