/*
 * Runs one frame of a world in a fixed order, with that world made current throughout. Update
 * moves the clock and a scene load that is ready before hooks, posted actions, routines and tweens
 * run, and EndFrame resumes the end-of-frame routines. Both finish by emptying the queue of doomed
 * things.
 */
using System.Collections.Concurrent;

namespace Limelight.Engine.Scenes;

public sealed partial class World
{
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Queue<IDestructible> _doomed = new();

    /// <summary>Runs an action on the main thread at the start of this world's next frame. Any thread may post.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    internal void Update(float seconds)
    {
        using var scope = Enter();
        // Counted before anything else runs, so an action posted during this frame waits for the
        // next.
        var due = _posted.Count;
        Clock.Advance(seconds);
        AdvanceSceneLoad();
        Hooks.Run(FrameHooks.FirstFrame);
        while (due-- > 0 && _posted.TryDequeue(out var action))
            Guard.Run(action);

        while (Clock.TakeFixedStep())
            Hooks.Run(FrameHooks.FixedStep);

        Hooks.Run(FrameHooks.Update);
        Routines.Resume(atEndOfFrame: false);
        Tweens.Advance(Clock);
        Hooks.Run(FrameHooks.LateUpdate);
        DestroyDoomed();
    }

    internal void EndFrame()
    {
        using var scope = Enter();
        Routines.Resume(atEndOfFrame: true);
        DestroyDoomed();
    }

    internal void DestroyLater(IDestructible thing) => _doomed.Enqueue(thing);

    private void DestroyDoomed()
    {
        // Things doomed by a teardown in progress go in this same pass.
        while (_doomed.TryDequeue(out var thing))
        {
            if (thing is Component component)
                component.Object.Remove(component);
            else
                ((SceneObject)thing).TearDown();
        }
    }
}
