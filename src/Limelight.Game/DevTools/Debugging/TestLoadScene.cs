using Limelight.Engine.UI;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Opens a scene when it is clicked.</summary>
public sealed class TestLoadScene : Component, IClickHandler
{
    public required string sceneName;

    void IClickHandler.OnClick(PointerEvent pointer) => World.LoadScene(sceneName);
}
