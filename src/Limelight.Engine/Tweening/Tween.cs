namespace Limelight.Engine.Tweening;

/// <summary>
/// A change over time, or a delayed call. It starts by itself, reads its starting value when it begins, and goes on while its
/// object is inactive. It ends with its owner or, having none, with the scene.
/// </summary>
public partial class Tween
{
    private readonly Func<Action<float>>? _begin;
    private Action<float>? _apply;
    private Action? _onStart, _onUpdate, _onLoop, _onComplete;
    private Ease _ease = Ease.OutQuad;
    private float _delay, _elapsed;
    private int _loops = 1, _loopsDone;
    private bool _backAndForth, _hasBegun;

    /// <param name="begin">Called when the tween begins; what it returns is then given the eased progress, from 0 to 1.</param>
    public Tween(float duration, Func<Action<float>>? begin)
    {
        (Duration, _begin) = (duration, begin);
        World.Current.Tweens.Add(this);
    }

    public float Duration { get; private protected set; }
    public bool IsActive { get; private set; } = true;
    public bool IsPaused { get; set; }

    internal IDestructible? Owner { get; private set; }
    internal bool UsesRealTime { get; private set; }

    /// <summary>Driven by a <see cref="Sequence"/> instead of the world.</summary>
    internal bool IsNested { get; set; }

    public Tween Eased(Ease ease) => Set(ref _ease, ease);

    public Tween Delayed(float seconds) => Set(ref _delay, seconds);

    /// <param name="times">Negative for no end.</param>
    public Tween Looping(int times = -1) => Set(ref _loops, times);

    public Tween BackAndForth(int times = -1) => Set(ref _backAndForth, true).Looping(times);

    public Tween OnStart(Action action) => Set(ref _onStart, action);

    public Tween OnUpdate(Action action) => Set(ref _onUpdate, action);

    public Tween OnLoop(Action action) => Set(ref _onLoop, action);

    public Tween OnComplete(Action? action) => Set(ref _onComplete, action);

    public Tween InRealTime() => InTime(real: true);

    public Tween InScaledTime() => InTime(real: false);

    /// <summary>Ties the tween to something's life, and to <see cref="KillAllOf"/>.</summary>
    public Tween OwnedBy(IDestructible owner)
    {
        Owner = owner;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsActive = false;

    internal void Advance(float seconds)
    {
        _elapsed += seconds;
        if (_elapsed < _delay)
            return;

        while (IsActive && _elapsed - _delay >= Duration)
        {
            EndLoop();
            _elapsed -= Duration;
            if (Duration <= 0)
                return;
        }

        if (IsActive)
            Show((_elapsed - _delay) / Duration);
    }

    internal void Show(float progress)
    {
        if (!_hasBegun)
        {
            _hasBegun = true;
            _apply = _begin?.Invoke();
            _onStart?.Invoke();
        }

        var isReturning = _backAndForth && _loopsDone % 2 == 1;
        Apply(_ease.Apply(isReturning ? 1 - progress : progress));
        _onUpdate?.Invoke();
    }

    internal void RaiseCompleted() => _onComplete?.Invoke();

    private protected virtual void Apply(float progress) => _apply?.Invoke(progress);

    private protected virtual void Rewind() { }

    private void EndLoop()
    {
        Show(1);
        if (!IsActive)
            return;

        if (++_loopsDone == _loops)
        {
            Kill();
            RaiseCompleted();
        }
        else
        {
            Rewind();
            _onLoop?.Invoke();
        }
    }

    private Tween InTime(bool real)
    {
        UsesRealTime = real;
        return this;
    }

    private Tween Set<T>(ref T member, T value)
    {
        member = value;
        return this;
    }
}
