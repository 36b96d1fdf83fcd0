namespace Limelight.Engine.Animation;

/// <summary>
/// A skeleton at one moment: each bone's rotation under its parent, and how far the first bone is from its rest.
/// </summary>
public sealed class BonePose(int boneCount)
{
    public Quaternion[] Rotations { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];
    public Vector3 RootOffset { get; set; }
}
