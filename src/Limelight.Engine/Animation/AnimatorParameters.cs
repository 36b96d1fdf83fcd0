namespace Limelight.Engine.Animation;

/// <summary>What transitions and blend trees decide by. A parameter that was never set is 0, or false.</summary>
public sealed class AnimatorParameters
{
    private readonly Dictionary<string, (float Value, double ChangedAt)> _values = [];
    private double _now;

    /// <summary>How fast the animated object is moving over the ground, in metres a second.</summary>
    public float GroundSpeed { get; internal set; }

    public float this[string name]
    {
        get => _values.GetValueOrDefault(name).Value;
        internal set
        {
            if (value != this[name])
                _values[name] = (value, _now);
        }
    }

    public bool IsOn(string name) => this[name] != 0;

    /// <summary>The seconds of animation since a parameter last changed.</summary>
    public float Age(string name) => (float)(_now - _values.GetValueOrDefault(name).ChangedAt);

    internal void Advance(float seconds) => _now += seconds;
}
