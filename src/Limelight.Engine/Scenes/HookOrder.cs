namespace Limelight.Engine.Scenes;

/// <summary>
/// Where the engine's own components stand relative to game code, whose order is 0 unless a scene says otherwise.
/// </summary>
public static class HookOrder
{
    /// <summary>In the late update, before game code, which then sees the posed bones.</summary>
    public const int Animation = -1000;

    public const int Early = -100;
    public const int Late = 100;

    /// <summary>In the fixed step and the update, after game code has set velocities and destinations.</summary>
    public const int Physics = 1000;

    /// <summary>In the late update, when everything else has moved.</summary>
    public const int Effects = 2000;

    public const int Cameras = 3000;
}
