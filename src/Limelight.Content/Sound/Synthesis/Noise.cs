namespace Limelight.Content.Sound.Synthesis;

/// <summary>White noise that is the same on every run, so a sound never changes between launches.</summary>
internal struct Noise(uint seed)
{
    private uint _state = seed * 2654435761 | 1;

    /// <summary>Between -1 and 1.</summary>
    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (int)_state / (float)int.MaxValue;
    }
}
