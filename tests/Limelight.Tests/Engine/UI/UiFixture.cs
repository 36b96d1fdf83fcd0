using Limelight.Engine.UI;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.UI;

/// <summary>An empty game whose window is the size of the canvas, so that a unit is a pixel.</summary>
public abstract class UiFixture : IDisposable
{
    protected static readonly Vector2 Middle = Canvas.DesignSize / 2;

    protected UiFixture()
    {
        Host.App.ScreenSize = Canvas.DesignSize;
        Player = new ScriptedPlayer(Host);
    }

    protected HeadlessHost Host { get; } = new();
    protected ScriptedPlayer Player { get; }

    /// <summary>The names of the buttons that were clicked.</summary>
    protected List<string> Clicks { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected SceneObject Show(params SceneObject[] elements)
    {
        var screen = Host.World.Add(Ui.Screen("Screen").Holding(elements));
        Host.Step();
        return screen;
    }

    protected static SceneObject Box(string name) => Ui.Picture(name, null);

    protected SceneObject NamedButton(string name) => Box(name).With(new Button { OnClick = { () => Clicks.Add(name) } });
}
