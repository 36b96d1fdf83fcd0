using Limelight.Content;
using Limelight.Scripting;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.DevTools;

/// <summary>The base of tests that open a tool scene directly.</summary>
public abstract class ToolScene : IDisposable
{
    protected ToolScene() => Developer = new(Host);

    protected HeadlessHost Host { get; } = new(GameContent.Create());
    protected ScriptedPlayer Developer { get; }
    protected IReadOnlyCollection<string> Logged => Host.Machine.Log.Lines;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T The<T>()
        where T : Component => Assert.Single(Host.World.FindAll<T>(includeInactive: true));

    /// <summary>What the log gains from tapping these buttons.</summary>
    protected IReadOnlyCollection<string> AnswerTo(params IEnumerable<string> buttons)
    {
        Host.Machine.Log.Clear();
        Developer.TapEach(buttons);
        return [.. Logged];
    }
}
