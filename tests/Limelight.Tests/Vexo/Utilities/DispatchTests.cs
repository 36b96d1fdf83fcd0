/*
 * Checks how work and notifications cross into the frame loop of a HeadlessHost: nothing queued
 * runs until the host steps, and then it runs on the stepping thread. Each test queues or posts
 * first, steps the host, and compares what was recorded.
 */
using Limelight.Scripting;
using Vexo.Utilities;

namespace Limelight.Tests.Vexo.Utilities;

public sealed class DispatchTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void WorkFromAnyThreadRunsOnceInOrderWithinOneFrameOnTheFirstDispatcher()
    {
        var dispatcher = MainThreadDispatcher.Instance;
        var second = _host.Add(new MainThreadDispatcher());
        List<(string Name, int Thread)> ran = [];
        // Makes an action that records its name and thread when it runs, not when it is queued.
        Action Step(string name) => () => ran.Add((name, Environment.CurrentManagedThreadId));
        var worker = new Thread(() =>
        {
            // The two joined actions are queued as one item. Its second half queues "nested" while
            // the queue is being run, which puts it behind "second" but still within the same
            // frame.
            dispatcher.RunOnMainThread(Step("first") + (() => dispatcher.RunOnMainThread(Step("nested"))));
            dispatcher.RunOnMainThread(Step("second"));
        });
        worker.Start();
        worker.Join();
        Assert.Empty(ran);

        _host.Step();
        Assert.Equal(["first", "second", "nested"], ran.Select(step => step.Name));
        // Three more frames would expose work that runs again: the list must still hold exactly
        // three entries.
        _host.Step(3);
        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 3), ran.Select(step => step.Thread));
        Assert.Equal((dispatcher, false), (MainThreadDispatcher.Instance, second.IsAlive));
    }

    [Fact]
    public void ATaskEndsWithItsActionOrThatActionsError()
    {
        var succeeding = MainThreadDispatcher.Instance.RunOnMainThreadAsync(() => { });
        var failing = MainThreadDispatcher.Instance.RunOnMainThreadAsync(() => throw new FormatException());
        Assert.False(succeeding.IsCompleted);

        _host.Step();
        Assert.True(succeeding.IsCompletedSuccessfully);
        Assert.IsType<FormatException>(failing.Exception?.InnerException);
    }

    [Fact]
    public void ANotificationReachesThoseWhoObservedItWhenItWasPostedAndStillExist()
    {
        var centre = NotificationCenter.DefaultCenter;
        Observer[] observers = [.. Enumerable.Range(0, 4).Select(_ => _host.Add(new Observer()))];
        // Registers observers 0, 1, 2 and then 0 again. Number 0 must still hear "wide" once,
        // while 1 is removed and 2 destroyed before the post.
        foreach (var observer in observers[..3].Append(observers[0]))
            centre.AddObserver(observer, "Shop.Door.OnOpened");
        centre.RemoveObserver(observers[1], "Shop.Door.OnOpened");
        observers[2].Object.Destroy();
        _host.Step();

        centre.PostNotification(null, "Shop.Door.OnOpened", "wide");
        // Joins after the post but before the frame that delivers it, so it must hear nothing.
        centre.AddObserver(observers[3], "Shop.Door.OnOpened");
        _host.Step();

        Assert.Equal(["wide", "", "", ""], observers.Select(observer => observer.Heard));
    }

    private sealed class Observer : Component
    {
        public string Heard { get; private set; } = "";

        /// <summary>
        /// Appends instead of assigning, so that a second delivery would show as "widewide".
        /// </summary>
        public void OnOpened(Notification notification) => Heard += notification.data;
    }
}
