namespace Limelight.Engine.Scenes;

/// <summary>The hooks that the frame loop calls from lists.</summary>
[Flags]
internal enum FrameHooks
{
    None = 0,
    FirstFrame = 1,
    FixedStep = 2,
    Update = 4,
    LateUpdate = 8,
}
