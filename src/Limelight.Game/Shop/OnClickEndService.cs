using Limelight.Engine.UI;
using Limelight.Game.Items;

namespace Limelight.Game.Shop;

/// <summary>Ends the visit to a station when it is tapped.</summary>
public sealed class OnClickEndService : Component, IClickHandler
{
    public void OnClick(PointerEvent pointer) => ItemEvent.EndService();
}
