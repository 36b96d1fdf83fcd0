using Limelight.Engine.UI;
using Limelight.Services;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Logs whether the billboard network has started when it is clicked.</summary>
public sealed class CheckGadsmeInit : Component, IClickHandler
{
    void IClickHandler.OnClick(PointerEvent pointer) =>
        Log.Info($"Gadsme Is Initialized = {OutsideServices.Current.BillboardAds.IsStarted}");
}
