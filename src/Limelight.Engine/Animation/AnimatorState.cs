namespace Limelight.Engine.Animation;

/// <summary>A named motion and the ways out of it, of which the first that is open is taken.</summary>
public sealed record AnimatorState(string Name, IMotion Motion, params Transition[] Transitions);
