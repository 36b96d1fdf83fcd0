namespace Limelight.Content.Modelling;

/// <summary>A rule that binds each point of a model to bones, together with every bone that the rule can name.</summary>
public sealed record Skin(IReadOnlyList<int> Bones, Func<Vector3, BoneWeights> At)
{
    /// <summary>Hands a point over to another skin by the share that <paramref name="share"/> gives it.</summary>
    public Skin Towards(Skin other, Func<Vector3, float> share) =>
        new([.. Bones.Union(other.Bones)], point => share(point) switch
        {
            <= 0 => At(point),
            >= 1 => other.At(point),
            var part => At(point).Towards(other.At(point), part),
        });

    /// <summary>Hands over smoothly between two heights, upwards or downwards.</summary>
    public Skin Towards(Skin other, float fromHeight, float toHeight) =>
        Towards(other, point => Scalar.SmoothStep(fromHeight, toHeight, point.Y));
}
