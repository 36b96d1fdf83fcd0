namespace Limelight.Game.Dance;

/// <summary>Runs the dance show.</summary>
public sealed class DancingManager : Singleton<DancingManager>
{
    /// <summary>On from the set-up of a dance until the return home.</summary>
    public bool IsDanceMod;
}
