namespace Limelight.Engine.Animation;

/// <summary>A clip of a <see cref="KeyedAnimation"/>: curves over its seconds, each of which moves something.</summary>
public sealed record KeyedClip(string Name, float Length, params (Curve Keys, Action<float> Apply)[] Tracks)
{
    public bool Loops { get; init; }
}
