using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>The shape of a skirt, or of one of its layers.</summary>
/// <param name="Hem">The height at which it ends.</param>
/// <param name="Flare">How much farther than the hips it stands out there.</param>
public sealed record SkirtCut(float Hem, float Flare)
{
    private const float Seat = 0.87f;
    private const int ApronFolds = 3;

    // The silhouette stays that of the whole skirt when a layer is cut shorter.
    private readonly float _fullHem = Hem;

    public float Top { get; init; } = Figure.Waist;

    /// <summary>The height below which it widens.</summary>
    public float FlaresFrom { get; init; } = 1.05f;

    /// <summary>From 0, a cone, to 1, a dome. Below 0 it opens like a trumpet.</summary>
    public float Bell { get; init; } = 0.4f;

    /// <summary>How far it draws in towards the knees.</summary>
    public float Taper { get; init; }

    public int Folds { get; init; } = 10;

    public float FoldDepth { get; init; } = 0.012f;

    public bool IsPleated { get; init; }

    /// <summary>How far its hem stands off the silhouette, and so off the layer beneath.</summary>
    public float Kick { get; init; }

    /// <summary>How far the hem rises at each angle.</summary>
    public Func<float, float> Rise { get; init; } = _ => 0;

    /// <summary>The angle to either side of the front by which it has parted at the hem.</summary>
    public float Parting { get; init; }

    /// <summary>Only its front is made, to show through the parting of another.</summary>
    public bool IsApron { get; init; }

    public Segments Columns
    {
        get
        {
            var folds = IsApron ? ApronFolds : Folds;
            return IsPleated ? new(folds * 2, folds * 2, folds * 4) : new(folds * 2, folds * 4, folds * 6);
        }
    }

    /// <summary>The angle of a place that is some way across the cloth and some way down it.</summary>
    public float Turns(float across, float down = 1)
    {
        var gap = Parting * Sin(down / 4);
        return IsApron ? (across - 0.5f) * ApronFolds / Folds : Mix(gap, 1 - gap, across);
    }

    public SkirtCut Tier(float top, float hem, float kick = 0.022f) => this with { Top = top, Hem = hem, Kick = kick };

    /// <summary>With a point hanging from each fold.</summary>
    public SkirtCut Pointed(float depth, float phase = 0) =>
        this with { Rise = turns => Rise(turns) + depth * MathF.Pow(0.5f - Zigzag(turns * Folds + phase) / 2, 0.8f) };

    /// <summary>With a round lobe hanging from each fold.</summary>
    public SkirtCut Scalloped(float depth) =>
        this with { Rise = turns => Rise(turns) + depth * (1 - MathF.Abs(Cos(turns * Folds / 2))) };

    public float HemAt(float turns) => Hem + Rise(turns);

    /// <summary>1 on the crest of a fold and -1 in its valley.</summary>
    public float Fold(float turns) => IsPleated ? Zigzag(turns * Folds) : Cos(turns * Folds);

    public Vector3 At(float turns, float height, float offset = 0)
    {
        var hips = Figure.Torso.At(turns, MathF.Max(height, Seat), IsApron ? Layer.Fitted : Layer.Bottoms) with { Y = height };
        var folds = FoldDepth * (Fold(turns) + 0.6f) * MathF.Sqrt(Fall(height));
        var kick = Kick * MathF.Sqrt(Scalar.Progress(MathF.Min(Top, FlaresFrom), HemAt(turns), height));
        var reach = Width(height) * Fullness(turns, height) + RoomForLegs(turns, height) + folds + kick + offset;
        return hips + Around(turns, reach) - Vector3.UnitX * Taper * Sin(turns) * Ramp(Seat, Figure.Knee, height);
    }

    /// <summary>The way down from the waist, measured in its own girths: a print that is laid by it keeps its shape.</summary>
    public float GirthsDownTo(float height)
    {
        const int Steps = 6;
        var (step, girths) = ((Figure.Waist - height) / Steps, 0f);
        for (var i = 0; i < Steps; i++)
        {
            var level = height + step * (i + 0.5f);
            girths += step * 1.1f / (MathF.Tau * (Mix(0.08f, 0.135f, Ramp(Figure.Waist, 0.9f, level)) + Width(level)));
        }

        return girths;
    }

    // Two thighs are squarer than one waist, and bent knees push forward.
    private static float RoomForLegs(float turns, float height) =>
        0.012f * Sin(turns * 2) * Sin(turns * 2) * Ramp(0.98f, Seat, height)
        + 0.022f * MathF.Max(0, Cos(turns)) * Bump(Figure.Knee + 0.04f, 0.3f, height);

    // It is flatter on the lap, where her hands rest, and an apron's edges curl away under what covers them.
    private float Fullness(float turns, float height) =>
        1 - 0.3f * MathF.Max(0, Cos(turns)) * Ramp(0.5f, 0.85f, height)
        - (IsApron ? 0.4f * Ramp(0.07f, 0.17f, FromFront(turns)) * Ramp(0.35f, 0.6f, height) : 0);

    private float Fall(float height) => MathF.Max(0, (FlaresFrom - height) / (FlaresFrom - _fullHem));

    private float Width(float height) => Flare * Mix(Fall(height), Sin(MathF.Min(1, Fall(height)) / 4), Bell);
}
