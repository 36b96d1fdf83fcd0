namespace Limelight.Game.DevTools.Debugging;

/// <summary>Logs how many bones move the skinned mesh on its object.</summary>
public sealed class CheckBones : Component
{
    public void Check() => Log.Info($"{Object.Require<SkinnedMeshRenderer>().Bones.Count}");
}
