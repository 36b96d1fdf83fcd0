namespace Limelight.Game.Livestream;

/// <summary>A level of the power bar, from 0 to 1, at which the audience reacts.</summary>
public sealed class PowerMilestone(float threshold)
{
    public float value = threshold;
    public bool achieved;

    public bool IsAchievedMilestone(float fill) => !achieved && value < fill;

    public bool IsLostMilestone(float fill) => achieved && fill < value;
}
