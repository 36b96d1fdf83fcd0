namespace Limelight.Engine.Scenes;

public abstract partial class Component
{
    internal bool IsAwake { get; private set; }
    internal bool HasHadFirstFrame { get; private set; }

    /// <summary>The per-frame lists that hold this component now.</summary>
    internal FrameHooks Listed { get; set; }

    /// <summary>Once, when the object first becomes active, whether or not the component is enabled.</summary>
    protected virtual void OnWake() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the component's first update or fixed step.</summary>
    protected virtual void OnFirstFrame() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnUpdate() { }

    /// <summary>Every frame, after all updates, routines and tweens.</summary>
    protected internal virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that has woken.</summary>
    protected virtual void OnDestroy() { }

    protected internal virtual void OnAppPause(bool paused) { }

    protected internal virtual void OnAppFocus(bool focused) { }

    protected internal virtual void OnAppQuit() { }

    /// <summary>When what is only in memory may soon be lost: on pause, on quit, and at <see cref="App.Save"/>.</summary>
    protected internal virtual void OnSave() { }

    /// <summary>
    /// Runs the hooks that a change of activity calls for. Hooks may change it again, so each step asks afresh.
    /// </summary>
    internal void SyncHooks()
    {
        if (!IsAlive || Object?.World is not { } world)
            return;

        using var scope = world.Enter();
        if (Object.IsActive && !IsAwake)
        {
            IsAwake = true;
            Guard.Run(static component => component.OnWake(), this);
        }

        SetRunning(IsAwake && Enabled && Object.IsActive);
        if (!Object.IsActive)
            StopAllRoutines();
    }

    internal void RunFirstFrame()
    {
        HasHadFirstFrame = true;
        Guard.Run(static component => component.OnFirstFrame(), this);
    }

    internal void TearDown()
    {
        if (!IsAlive)
            return;

        SetRunning(false);
        if (IsAwake)
            Guard.Run(static component => component.OnDestroy(), this);
        StopAllRoutines();
        IsAlive = false;
    }

    private void SetRunning(bool running)
    {
        if (running == IsRunning)
            return;

        IsRunning = running;
        if (running)
        {
            World.Hooks.Enlist(this);
            Guard.Run(static component => component.OnEnable(), this);
        }
        else
            Guard.Run(static component => component.OnDisable(), this);
    }
}
