using Limelight.Engine.Animation;
using static Limelight.Content.Avatars.Bone;

namespace Limelight.Content.Avatars;

/// <summary>The chains that cloth can swing, and the parts of the body that each is kept out of.</summary>
internal static class ClothRig
{
    private const float HipDepth = 0.1f;
    private const float SafetyMargin = 8, MostRoom = 16;

    // Each capsule runs from its bone's joint to the next joint.
    private static readonly (Bone From, Bone To, float Radius)[] Capsules =
    [
        (Hips, Spine, 0.13f),
        (Spine, Neck, 0.115f),
        (LeftThigh, LeftShin, 0.105f),
        (RightThigh, RightShin, 0.105f),
        (LeftShin, LeftFoot, 0.09f),
        (RightShin, RightFoot, 0.09f),
    ];

    private static readonly int[] Trunk = [0, 1];
    private static readonly int[] Legs = [2, 3, 4, 5];

    public static IReadOnlyList<(Bone[] Bones, int[] Colliders)> Chains { get; } =
    [
        .. new[] { LeftSkirtFront1, LeftSkirtBack1, RightSkirtFront1, RightSkirtBack1 }.Select(top => (From(top), Legs)),
        .. new[] { LeftHair1, RightHair1, BackHair1, Scarf1 }.Select(top => (From(top), Trunk)),
        (From(Cape1), [.. Trunk, .. Legs]),
        ([LeftWing1, LeftWing2], []),
        ([RightWing1, RightWing2], []),
    ];

    /// <summary>Each link of a skirt's chains, with the bone of the leg that it lies along.</summary>
    public static (Bone Link, Bone Leg)[] SkirtOverLegs { get; } =
    [
        (LeftSkirtFront1, LeftThigh), (LeftSkirtFront2, LeftShin),
        (LeftSkirtBack1, LeftThigh), (LeftSkirtBack2, LeftShin),
        (RightSkirtFront1, RightThigh), (RightSkirtFront2, RightShin),
        (RightSkirtBack1, RightThigh), (RightSkirtBack2, RightShin),
    ];

    public static IEnumerable<ClothCollider> AddColliders(Dictionary<Bone, Transform> skeleton)
    {
        foreach (var (from, to, radius) in Capsules)
        {
            var collider = new ClothCollider { Radius = radius, End = to.RestPosition() - from.RestPosition() };
            skeleton[from].Object.Add(collider);
            yield return collider;
        }
    }

    public static bool IsSkirt(IEnumerable<Bone> bones) => bones.Contains(RightSkirtFront1);

    /// <summary>The wider a skirt flares, the farther the legs move inside it before they lift it.</summary>
    public static Fabric SkirtFabric(Fabric fabric, Model skirt)
    {
        // Measured over the thighs, since a gown may cling to those and still sweep out at the hem.
        var front = skirt.At(Detail.Far).Vertices.Select(vertex => vertex.Position)
            .Where(point => point.Y is > Figure.Knee and < Figure.Crotch)
            .DefaultIfEmpty()
            .MaxBy(point => point.Z);
        var flare = MathF.Atan2(front.Z - HipDepth, Figure.Hips - front.Y) * Scalar.RadiansToDegrees;
        return fabric with { Room = fabric.Room ?? Math.Clamp(flare - SafetyMargin, 0, MostRoom) };
    }

    private static Bone[] From(Bone top) => [top, top + 1, top + 2];
}
