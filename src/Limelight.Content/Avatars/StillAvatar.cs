/*
 * Turns item names, a face and a pose into the subjects of a picture, computing each bone's matrix
 * without building scene objects. Being an iterator, Of looks the names up only when its result is
 * walked.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Engine.Animation;
using Limelight.Game.Items;
using Subject = Limelight.Engine.Graphics.ModelPicture.Subject;

namespace Limelight.Content.Avatars;

/// <summary>Dresses and poses an avatar for a still picture.</summary>
internal static class StillAvatar
{
    public static IEnumerable<Subject> Of(IEnumerable<string> itemNames, Face face, BonePose pose)
    {
        List<Wearable> outfit = [.. itemNames.Select(Wardrobe.Named)];
        yield return Bent(BaseBody.Skin, Skeleton.All, BaseBody.SkinMaterials, pose);
        yield return Bent(MakeUp.Patch.Model, MakeUp.Patch.Bones, [face.Awake], pose);
        // An item without bones is rigid and rides whole on the bone that carries its type.
        foreach (var item in outfit)
            yield return item.Bones.Count > 0 ? Bent(item.Model, item.Bones, item.Materials, pose) : Rigid(item, pose);

        if (outfit.Exists(item => item.Design.Type == ItemType.Hair))
            yield break;
        var (hair, wearsHat) = (BaseBody.CroppedHair, outfit.Exists(item => item.Design.CoversHair));
        yield return Bent(wearsHat ? hair.UnderHat : hair.Model, hair.Bones, BaseBody.CroppedHairMaterials, pose);
    }

    private static Subject Rigid(Wearable item, BonePose pose) =>
        new(item.Model, item.Materials) { Placement = Moved(AvatarRig.Carrier(item.Design.Type), pose) };

    private static Subject Bent(Model model, IEnumerable<Bone> bones, IReadOnlyList<Material> materials, BonePose pose) =>
        new(model, materials) { Bones = [.. bones.Select(bone => Moved(bone, pose))] };

    private static Matrix4x4 Moved(Bone bone, BonePose pose) => bone.BindPose() * Placement(bone, pose);

    private static Matrix4x4 Placement(Bone bone, BonePose pose)
    {
        if (bone == Bone.Root)
            return Matrix4x4.CreateTranslation(pose.RootOffset);
        // Rotations start at the hips; a bone past the end of the array stays unturned.
        var turn = bone - Bone.Hips < pose.Rotations.Length ? pose.Rotations[bone - Bone.Hips] : Quaternion.Identity;
        // Turns about its own joint, then steps out through each parent to the root. With no turns
        // and no root offset the steps add up to the rest position: the hips rise 0.96, which
        // cancels the -0.96 of their bind pose.
        return Matrix4x4.CreateFromQuaternion(turn) * Matrix4x4.CreateTranslation(bone.Offset()) * Placement(bone.Parent(), pose);
    }
}
