using Limelight.Content.Avatars.Faces;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using Subject = Limelight.Engine.Graphics.ModelPicture.Subject;

namespace Limelight.Content.Avatars;

/// <summary>A picture of each catwalk pose, rendered from a model who strikes it.</summary>
internal static class PosePictures
{
    private const int Side = 360;

    private static readonly string[] Outfit = ["HairD02", "ShirtD01", "PantD03", "ShoesD01"];
    private static readonly Bounds Frame = new(new(-0.5f, 0, 0), new(0.5f, 1.85f, 0));

    public static IReadOnlyList<Sprite> All { get; } = [.. Manners.Poses().Select(pose => new Sprite(
        new ModelPicture(pose.Name, Side, Side, () => Model(pose.FirstPose)) { Yaw = 0, Pitch = 0, Margin = 0, Focus = Frame }))];

    private static IEnumerable<Subject> Model(BonePose pose) =>
    [
        Bent(BaseBody.Skin, Skeleton.All, BaseBody.SkinMaterials, pose),
        Bent(MakeUp.Patch.Model, MakeUp.Patch.Bones, [MakeUp.Looks[0].Material], pose),
        .. Outfit.Select(Wardrobe.Named).Select(item => Bent(item.Model, item.Bones, item.Materials, pose)),
    ];

    private static Subject Bent(Model model, IEnumerable<Bone> bones, IReadOnlyList<Material> materials, BonePose pose) =>
        new(model, materials) { Bones = [.. bones.Select(bone => bone.BindPose() * Placement(bone, pose))] };

    private static Matrix4x4 Placement(Bone bone, BonePose pose)
    {
        if (bone == Bone.Root)
            return Matrix4x4.CreateTranslation(pose.RootOffset);
        var turn = bone - Bone.Hips < pose.Rotations.Length ? pose.Rotations[bone - Bone.Hips] : Quaternion.Identity;
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(bone.Offset()) * Placement(bone.Parent(), pose);
    }
}
