namespace Limelight.Engine.Animation;

/// <summary>Something that happens in a clip, such as a foot landing, at a <paramref name="Time"/> from 0 to 1.</summary>
public readonly record struct ClipEvent(float Time, string Name, int Value = 0);
