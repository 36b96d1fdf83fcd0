/*
 * Writes a component's lifecycle and trigger hooks to a list as "label hook", so tests can compare
 * the order of calls across several components that share the list. Updates are not noted, as they
 * would add a line every frame; a test that needs them sets WhenUpdated.
 */
using Limelight.Engine.Physics;

namespace Limelight.Tests.Engine;

/// <summary>A component that notes its hooks in a shared journal.</summary>
internal sealed class Probe(string label, List<string> journal) : Component, ITriggerListener
{
    /// <summary>
    /// Runs after "first" has been noted, so whatever it writes comes later in the journal.
    /// </summary>
    public Action? WhenStarted { get; init; }
    public Action? WhenUpdated { get; init; }

    public void OnTriggerEnter(Collider other) => Note("enter");

    public void OnTriggerExit(Collider other) => Note("exit");

    /// <summary>
    /// Takes one string so that it can also be added to a Signal&lt;string&gt; as a handler.
    /// </summary>
    public void Note(string hook) => journal.Add($"{label} {hook}");

    protected override void OnWake() => Note("wake");

    protected override void OnEnable() => Note("enable");

    protected override void OnFirstFrame()
    {
        Note("first");
        WhenStarted?.Invoke();
    }

    protected override void OnUpdate() => WhenUpdated?.Invoke();

    protected override void OnDisable() => Note("disable");

    protected override void OnDestroy() => Note("destroy");

    protected override void OnAppPause(bool paused) => Note(paused ? "pause" : "resume");

    protected override void OnAppQuit() => Note("quit");
}
