/*
 * Checks the order in which a host runs component hooks, loads scenes, destroys objects and
 * finishes asset loads. Probes write their hooks to one journal, and a test steps the host by hand
 * and compares the journal with the exact sequence it expects. Several tests clear the journal
 * halfway, so that only what follows the step in question is compared.
 */
using Limelight.Engine.Loading;
using Limelight.Scripting;

namespace Limelight.Tests.Engine.Scenes;

public sealed class LifecycleTests
{
    private readonly List<string> _journal = [];

    [Fact]
    public void A_scene_wakes_whole_and_in_its_stated_order_before_any_first_frame()
    {
        using var host = HostWith(new SceneDefinition("Hall", () =>
        [
            Node("a").Holding(Node("asleep").Inactive()),
            new SceneObject("b").With(new Probe("b", _journal) { Order = HookOrder.Early }),
        ]));

        host.World.LoadScene("Hall");
        host.Step();

        // The early order puts b ahead of a for wake, enable and first, but resume follows the
        // order of the scene. The inactive child writes nothing.
        Assert.Equal(["b wake", "b enable", "a wake", "a enable", "b first", "a first", "a resume", "b resume"], _journal);
    }

    [Fact]
    public void Activation_runs_hooks_inside_the_call_and_destruction_waits_for_the_frame()
    {
        using var host = new HeadlessHost();
        var node = host.World.Add(Node("a").Inactive());
        node.SetActive(true);
        node.Destroy();
        // A second call must not lead to a second "destroy".
        node.Destroy();
        Assert.Equal(["a wake", "a enable"], _journal);
        Assert.True(node.Exists());

        host.Step();

        // The object was marked before its first frame, yet it still gets that hook before it is
        // taken down.
        Assert.Equal(["a first", "a disable", "a destroy"], _journal[2..]);
        Assert.Null(node.OrNull());
        Assert.Null(host.World.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_component_that_is_switched_on_again_before_its_first_frame_gets_no_update_ahead_of_it()
    {
        using var host = new HeadlessHost();
        var late = new Probe("late", _journal) { WhenUpdated = () => _journal.Add("late update") };
        // This probe updates first and switches the late one on in the middle of a frame. It has a
        // list of its own, so its hooks stay out of the journal.
        host.Add(new Probe("early", []) { WhenUpdated = () => late.Enabled = true });
        host.Add(late).Enabled = false;
        _journal.Clear();

        host.Step(2);

        // The first step brings only the enable; first, resume and update follow in the second. An
        // update in both steps would mean that one ran ahead of the first-frame hook.
        Assert.Equal(["late enable", "late first", "late resume", "late update"], _journal);
    }

    [Fact]
    public void A_destroyed_object_cannot_be_put_back_into_the_scene()
    {
        using var host = new HeadlessHost();
        var (shelf, gone) = (host.World.Add(Node("shelf")), host.World.Add(Node("gone")));
        gone.Destroy();
        host.Step();

        gone.Under(shelf.Transform);

        // The call is ignored, not refused with an exception, and the object stays without a
        // parent.
        Assert.Null(gone.Transform.Parent);
    }

    [Fact]
    public void A_held_load_waits_and_then_spares_only_what_is_kept()
    {
        using var host = HostWith(new SceneDefinition("Hall", () => []));
        var (kept, lost) = (host.Add(new Probe("kept", _journal)), host.Add(new Probe("lost", _journal)));
        kept.Object.KeepAcrossScenes();
        var signal = new Signal<string> { kept.Note, lost.Note };
        // This call belongs to no component and goes with the old scene, while the next one
        // belongs to the kept probe and survives.
        Tween.After(1, () => _journal.Add("scene's call"));
        kept.CallAfter(1, () => _journal.Add("kept call"));

        var load = host.World.LoadScene("Hall", holdActivation: true);
        host.Step(5);
        // However many frames pass, a held load is not done until activation is allowed.
        Assert.False(load.IsDone);

        load.AllowActivation = true;
        host.Step();
        _journal.Clear();
        signal.Raise("hears");
        host.Run(1);

        Assert.True(load.IsDone);
        // The lost probe's handler has gone with its object, though nobody removed it from the
        // signal.
        Assert.Equal(["kept hears", "kept call"], _journal);
    }

    [Fact]
    public void An_exception_ends_only_its_own_call()
    {
        using var host = new HeadlessHost();
        var updates = 0;
        host.Add(new Probe("bad", _journal) { WhenUpdated = () => throw new InvalidOperationException("boom") });
        host.Add(new Probe("good", _journal) { WhenUpdated = () => updates++ });

        // The step finishes the other updates before it throws, so the good probe has run although
        // it comes after the bad one.
        Assert.Contains("boom", Assert.Throws<GameFaultException>(() => host.Step()).Message);
        Assert.Equal(1, updates);
    }

    [Fact]
    public void A_covered_game_stands_still_while_the_overlay_runs_and_quitting_comes_before_teardown()
    {
        // Disposed by hand, because the hooks that run on disposal are part of what is compared.
        var host = new HeadlessHost();
        host.Add(new Probe("a", _journal));
        host.Step();
        _journal.Clear();

        host.App.Cover();
        // The game is already paused by the cover, so minimising and restoring must add no second
        // pause and no early resume.
        host.App.SetMinimised(true);
        host.App.SetMinimised(false);
        host.Step(59);
        // One step came before the cover and 59 after it; only the overlay counts them all.
        Assert.Equal((1, 60), (host.World.Clock.FrameCount, host.App.Overlay.Clock.FrameCount));

        host.App.Uncover();
        host.Dispose();
        Assert.Equal(["a pause", "a resume", "a quit", "a disable", "a destroy"], _journal);
    }

    [Fact]
    public void A_load_completes_on_a_later_frame_even_when_it_is_cached_or_fails()
    {
        var content = new ContentCatalog();
        content.AddAsset("hat", () => "a hat");
        using var host = new HeadlessHost(content);
        var cached = Assets.Load<string>("hat");
        host.Step();

        // The load has already finished, yet the callback must wait for the next step and not run
        // inside Then.
        cached.Then(asset => _journal.Add(asset!));
        host.Add(
            new Probe("a", []) { WhenStarted = () => Assets.Load<string>("cap").Then(asset => _journal.Add(asset ?? "failed")) });
        Assert.Empty(_journal);

        host.Step();
        Assert.Equal(["a hat"], _journal);

        // The missing asset is asked for during the step before, so its null result arrives only
        // now.
        host.Step();
        Assert.Equal(["a hat", "failed"], _journal);
    }

    private static HeadlessHost HostWith(SceneDefinition scene)
    {
        var content = new ContentCatalog();
        content.AddScene(scene);
        return new HeadlessHost(content);
    }

    /// <summary>
    /// The name is also the probe's label, so journal entries can be traced to their object.
    /// </summary>
    private SceneObject Node(string name) => new SceneObject(name).With(new Probe(name, _journal));
}
