namespace Limelight.Engine.Animation;

/// <summary>Averages poses by weight, frame after frame.</summary>
internal sealed class PoseMixer(int boneCount)
{
    private readonly BonePose _mixed = new(boneCount);
    private readonly Quaternion[] _sums = new Quaternion[boneCount];
    private Vector3 _offset;

    public void Add(BonePose pose, float weight)
    {
        // Each rotation is taken the way round that is nearer to the last result, so a fade out of a spin does not flip.
        for (var i = 0; i < _sums.Length; i++)
            _sums[i] += pose.Rotations[i] * MathF.CopySign(weight, Quaternion.Dot(_mixed.Rotations[i], pose.Rotations[i]));
        _offset += pose.RootOffset * weight;
    }

    /// <summary>The average of what was added since the last call.</summary>
    public BonePose Finish()
    {
        for (var i = 0; i < _sums.Length; i++)
            _mixed.Rotations[i] = Quaternion.Normalize(_sums[i]);
        (_mixed.RootOffset, _offset) = (_offset, Vector3.Zero);
        Array.Clear(_sums);
        return _mixed;
    }
}
