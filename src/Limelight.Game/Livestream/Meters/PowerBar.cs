using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Meters;

/// <summary>The meter that taps fill and time drains. Its events and queries speak of the level that was last drawn.</summary>
public sealed class PowerBar : Component
{
    public required Image _fill;

    /// <summary>The power lost in a second where the decay curve is 1.</summary>
    public float _decreasePower = 8;
    public float _maxPower = 100;
    public float _perfectPercent = 0.85f;

    /// <summary>Sampled at half the seconds since the last tap.</summary>
    public required Curve _decreaseSpeedCurve, _decreaseSpeedPerfectCurve;

    /// <summary>Rides the level, along the negative x axis of its parent.</summary>
    public required Transform _handler;
    public required UiRect _rect;

    private float _value, _time;
    private bool _isPerfect, _isPlaying;

    public Signal<float> OnPowerChanged { get; } = [];
    public Signal OnPerfect { get; } = [];
    public Signal OnLostPerfect { get; } = [];

    public void Show()
    {
        (_value, _time, _isPerfect, _isPlaying) = (0, 0, false, true);
        Redraw();
    }

    public void AddPower(float amount) => (_time, _value) = (0, Math.Min(_maxPower, _value + amount));

    public void Pause() => _isPlaying = false;

    public void Continue() => _isPlaying = true;

    public void SetDecreasePower(float power) => _decreasePower = power;

    public bool IsFull() => _fill.FillAmount > 0.99f;

    public bool IsAboveHalf() => _fill.FillAmount > 0.5f;

    protected override void OnUpdate()
    {
        if (!_isPlaying)
            return;

        var decay = (_isPerfect ? _decreaseSpeedPerfectCurve : _decreaseSpeedCurve).Evaluate(_time * 0.5f);
        _value = Math.Max(0, _value - _decreasePower * decay * Time.DeltaTime);
        _time += Time.DeltaTime;
        var drawn = _fill.FillAmount;
        OnPowerChanged.Raise(drawn);
        if (_isPerfect ? drawn < _perfectPercent : drawn > _perfectPercent)
        {
            _isPerfect = !_isPerfect;
            (_isPerfect ? OnPerfect : OnLostPerfect).Raise();
        }

        Redraw();
    }

    private void Redraw()
    {
        _fill.FillAmount = _value / _maxPower;
        _handler.LocalPosition = new(-_fill.FillAmount * _rect.Size.X, 0, 0);
    }
}
