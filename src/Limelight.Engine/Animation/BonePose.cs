namespace Limelight.Engine.Animation;

/// <summary>
/// A skeleton at one moment: each bone's rotation under its parent, and how far the first bone is from its rest.
/// </summary>
public sealed class BonePose(int boneCount)
{
    public Quaternion[] Rotations { get; } = [.. Enumerable.Repeat(Quaternion.Identity, boneCount)];
    public Vector3 RootOffset { get; set; }

    internal void Clear()
    {
        Array.Clear(Rotations);
        RootOffset = Vector3.Zero;
    }

    /// <summary>Adds a share of another pose. The sum is a pose again once its rotations are normalised.</summary>
    internal void Add(BonePose other, float weight)
    {
        for (var i = 0; i < Rotations.Length; i++)
            Rotations[i] += other.Rotations[i] * (Quaternion.Dot(Rotations[i], other.Rotations[i]) < 0 ? -weight : weight);
        RootOffset += other.RootOffset * weight;
    }
}
