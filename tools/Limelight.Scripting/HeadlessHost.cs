using System.Runtime.CompilerServices;
using Limelight.Engine.Loading;
using Limelight.Scripting.Machine;

namespace Limelight.Scripting;

/// <summary>
/// Runs the real frame loop with no window, as fast as it can go. An exception that the engine catches is thrown on.
/// </summary>
public sealed class HeadlessHost : IDisposable
{
    /// <param name="content">None gives an empty world, to which a test adds its own objects.</param>
    /// <param name="configure">Changes the platform, for a launch link or test mode.</param>
    public HeadlessHost(
        ContentCatalog? content = null, SimulatedMachine? machine = null, Func<Platform, Platform>? configure = null)
    {
        Machine = machine ?? new SimulatedMachine();
        App = new App(configure?.Invoke(Machine.Platform) ?? Machine.Platform, content ?? new ContentCatalog());
    }

    public App App { get; }
    public SimulatedMachine Machine { get; }
    public World World => App.Game;
    public float FrameTime { get; set; } = 1 / 60f;

    /// <summary>Called in each frame at the moment of drawing.</summary>
    public Action? Draw { get; set; }

    /// <summary>Called before and after each frame, so that it can be measured apart from the script that drives it.</summary>
    public (Action Began, Action Ended)? FrameWatch { get; set; }

    /// <summary>Puts a component on a new object of the running scene.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        World.Add(new SceneObject(typeof(T).Name).With(component));
        return component;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Machine.Clock.Now += TimeSpan.FromSeconds(FrameTime);
            FrameWatch?.Began();
            App.Step(FrameTime, Draw);
            FrameWatch?.Ended();
            ThrowUnhandled();
        }
    }

    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void RunUntil(Func<bool> condition, float timeout = 60, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0f; !condition(); waited += FrameTime)
        {
            if (waited > timeout)
                throw new TimeoutException($"Waited {timeout} s of game time for {what}");
            Step();
        }
    }

    /// <summary>Quits the game as closing its window would.</summary>
    public void Dispose()
    {
        App.Quit();
        ThrowUnhandled();
    }

    private void ThrowUnhandled()
    {
        if (Machine.Log.TakeUnhandled() is { } error)
            throw new GameFaultException("Unhandled in the game: " + error);
    }
}
