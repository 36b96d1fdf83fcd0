using static Limelight.Content.Avatars.Bone;

namespace Limelight.Content.Avatars;

/// <summary>Where the bones rest: a relaxed A pose facing +z, on a low heel, with no bone rotated.</summary>
public static class Skeleton
{
    public const float Height = 1.7f;

    /// <summary>How far the straight arms stand away from hanging, in degrees. The palms face the thighs.</summary>
    public const float ArmSpread = 28;

    public const float UpperArmLength = 0.24f;
    public const float ForearmLength = 0.21f;

    /// <summary>From the right arm's own space, in which it hangs down from the origin, to the body's.</summary>
    public static Matrix4x4 ArmSpace { get; } =
        Matrix4x4.CreateRotationZ(ArmSpread * Scalar.DegreesToRadians) * Matrix4x4.CreateTranslation(0.128f, 1.305f, -0.01f);

    public static IReadOnlyList<Bone> All { get; } = Enum.GetValues<Bone>();

    private static readonly Dictionary<Bone, (Bone Parent, Vector3 Position)> Joints = Join(
        (Root, Root, [new(0, 0, 0), new(0, 0.96f, 0), new(0, 1.07f, 0), new(0, 1.18f, 0)]),
        (Chest, Neck, [new(0, 1.36f, -0.012f), new(0, 1.44f, -0.008f)]),
        (Chest, RightShoulder, [new(0.03f, 1.315f, -0.01f), OnArm(0), OnArm(UpperArmLength)]),
        (RightForearm, RightHand, [OnArm(UpperArmLength + ForearmLength)]),
        (RightHand, RightFingers, [OnArm(0.52f), OnArm(0.552f)]),
        (RightHand, RightThumb, [OnArm(0.468f, forward: 0.014f)]),
        (Hips, RightThigh, [new(0.07f, 0.92f, 0), new(0.07f, 0.52f, 0.004f), new(0.07f, 0.11f, -0.004f)]),
        (RightFoot, RightToes, [new(0.07f, 0.025f, 0.075f)]),
        (Hips, RightSkirtFront1, AlongLeg(forward: 0.005f)),
        (Hips, RightSkirtBack1, AlongLeg(forward: -0.005f)),
        (Head, RightHair1, [new(0.16f, 1.56f, -0.04f), new(0.19f, 1.38f, -0.08f), new(0.19f, 1.16f, -0.11f)]),
        (Head, BackHair1, [new(0, 1.54f, -0.14f), new(0, 1.34f, -0.15f), new(0, 1.1f, -0.15f)]),
        (Chest, Scarf1, [new(0, 1.32f, 0.08f), new(0, 1.2f, 0.125f), new(0, 1.04f, 0.125f)]),
        (Chest, Cape1, [new(0, 1.32f, -0.09f), new(0, 1.02f, -0.14f), new(0, 0.68f, -0.19f)]),
        (Chest, RightWing1, [new(0.03f, 1.24f, -0.1f), new(0.38f, 1.36f, -0.22f)]));

    /// <summary>The root is its own parent.</summary>
    public static Bone Parent(this Bone bone) => Joints[bone].Parent;

    /// <summary>Measured from the floor between the feet.</summary>
    public static Vector3 RestPosition(this Bone bone) => Joints[bone].Position;

    /// <summary>Measured from its parent.</summary>
    public static Vector3 Offset(this Bone bone) => bone.RestPosition() - bone.Parent().RestPosition();

    /// <summary>The same bone on the other side; one in the middle is its own.</summary>
    public static Bone Opposite(this Bone bone) => bone.ToString() switch
    {
        ['L', 'e', 'f', 't', .. var part] => Enum.Parse<Bone>("Right" + part),
        ['R', 'i', 'g', 'h', 't', .. var part] => Enum.Parse<Bone>("Left" + part),
        _ => bone,
    };

    public static Matrix4x4 BindPose(this Bone bone) => Matrix4x4.CreateTranslation(-bone.RestPosition());

    /// <summary>
    /// Makes an object for each bone, named after it and held by the nearest of its ancestors that is among them.
    /// </summary>
    public static Dictionary<Bone, Transform> Build(Transform armature, IEnumerable<Bone> bones)
    {
        var built = new Dictionary<Bone, Transform>();
        foreach (var bone in bones.Order())
        {
            var holder = bone.Parent();
            while (holder != Root && !built.ContainsKey(holder))
                holder = holder.Parent();

            var joint = new SceneObject(bone.ToString()).Under(built.GetValueOrDefault(holder, armature));
            built[bone] = joint.At(bone.RestPosition() - holder.RestPosition()).Transform;
        }
        return built;
    }

    // A skirt's chains bend where the leg does, and stand just far enough from it to tell the front ones from the back.
    private static Vector3[] AlongLeg(float forward) =>
        [new(0.07f, 0.92f, forward), new(0.07f, 0.52f, forward), new(0.07f, 0.11f, forward)];

    private static Vector3 OnArm(float down, float forward = 0) => Vector3.Transform(new(0, -down, forward), ArmSpace);

    // A limb is a run of consecutive bones, each the child of the one before; those on the right are mirrored to the left.
    private static Dictionary<Bone, (Bone, Vector3)> Join(params (Bone Parent, Bone First, Vector3[] Positions)[] limbs)
    {
        var joints = new Dictionary<Bone, (Bone, Vector3)>();
        foreach (var (holder, first, positions) in limbs)
        {
            foreach (var (i, position) in positions.Index())
            {
                var (bone, parent) = (first + i, i == 0 ? holder : first + i - 1);
                joints[bone.Opposite()] = (parent.Opposite(), position with { X = -position.X });
                joints[bone] = (parent, position);
            }
        }
        return joints;
    }
}
