using Limelight.Engine.Animation;

namespace Limelight.Content.Motion;

/// <summary>What is danced in one stream room at one level of power, both counted from 0.</summary>
internal sealed record StreamDance(int Room, int Level, AnimationClip Clip)
{
    /// <summary>Level n is danced above the nth of these powers, and up to the next.</summary>
    private static readonly float[] Powers = [float.NegativeInfinity, 0.05f, 0.4f, 0.85f, 0.99f, float.PositiveInfinity];

    public bool IsInRoom(AnimatorParameters p) => p.IsOn("lStream") && p["lTheme"] == Room;

    public bool IsDue(AnimatorParameters p) => IsInRoom(p) && p["lPower"] > Powers[Level] && p["lPower"] <= Powers[Level + 1];
}
