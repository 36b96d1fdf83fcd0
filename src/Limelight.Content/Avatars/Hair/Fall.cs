using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Avatars.Hair;

/// <summary>How loose hair hangs: over the skull from the crown, then down to a height.</summary>
internal sealed record Fall(float End)
{
    private const float OverSkull = 0.21f;
    private const float BehindShoulders = -0.128f;

    /// <summary>How far it billows out below the ears.</summary>
    public float Volume { get; init; } = 0.008f;

    /// <summary>How far the ends flick outwards; below 0 they curl under.</summary>
    public float Flick { get; init; }

    public float Wave { get; init; }
    public float WaveLength { get; init; } = 0.17f;

    /// <summary>How much longer it is beside the face than at the nape.</summary>
    public float Slant { get; init; }

    /// <summary>How much the locks differ in length.</summary>
    public float Ragged { get; init; } = 0.015f;

    public bool IsBlunt { get; init; }

    /// <summary>Long hair is swept behind the shoulders unless it says otherwise.</summary>
    public bool GoesBehind { get; init; } = End < 1.33f;

    public Vector3 Point(float turns, float t, float lift, int seed = 0)
    {
        var hang = HeadShape.Centre.Y - End + Slant * Ramp(0.5f, 0.2f, FromFront(turns)) - Ragged * Scatter(seed);
        var skullShare = MathF.Max(0.36f, OverSkull / (OverSkull + hang) * 0.8f);
        if (t < skullShare)
            return HeadShape.Scalp(turns, 0.5f * t / skullShare, lift + 0.005f * (1 - t / skullShare));

        var drop = hang * Scalar.Progress(skullShare, 1, t);
        var ripple = Wave * Sin(drop / WaveLength + 0.18f * Scatter(seed + 40)) * Ramp(0, 0.1f, drop);
        var flick = Flick * MathF.Pow(Scalar.Progress(hang - MathF.Min(0.09f, hang), hang, drop), 2);
        var billow = Volume * Ramp(0, MathF.Min(hang * 0.7f, 0.2f), drop);
        var point = HeadShape.Scalp(turns + ripple * 0.5f, 0.5f, lift + billow + ripple + flick);
        point.Y -= drop;
        if (GoesBehind)
            point.Z = Mix(point.Z, BehindShoulders + (point.Z + 0.06f) * 0.42f, Ramp(1.52f, 1.33f, point.Y));
        return point;
    }
}
