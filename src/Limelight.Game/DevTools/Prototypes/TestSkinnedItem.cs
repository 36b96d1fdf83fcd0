/*
 * Dresses an avatar by matching bone names. OnWake maps the names in the avatar's tree to
 * transforms; EquipItem then spawns the clothing, points its mesh at the mapped bones and hands
 * the same map to its cloths. The map must be filled before EquipItem is called.
 */
using Limelight.Engine.Animation;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>A way to wear clothing: its bones are swapped for the avatar's own of the same names.</summary>
public sealed class TestSkinnedItem : Component
{
    public required Transform targetAvatar;
    public required Template clothingTemplate;
    public required Transform content;

    /// <summary>The mesh of the latest copy.</summary>
    public SkinnedMeshRenderer? clothing;

    private readonly Dictionary<string, Transform> targetAvatarBoneMap = [];

    public void EquipItem()
    {
        var item = clothingTemplate.Spawn(content);
        clothing = item.GetInChildren<SkinnedMeshRenderer>();
        if (clothing is null)
        {
            Log.Error("The clothing template holds no skinned mesh.");
            return;
        }

        // The order of the array is kept, since the mesh's skin weights refer to bones by index.
        clothing.Bones = [.. clothing.Bones.Select(OnAvatar)];
        // A root without a namesake on the avatar stays as it is.
        if (clothing.RootBone is { } root)
            clothing.RootBone = targetAvatarBoneMap.GetValueOrDefault(root.Name, root);
        item.GetAllInChildren<Cloth>().ForEach(Start);
    }

    protected override void OnWake()
    {
        foreach (var bone in targetAvatar.Object.Tree())
        {
            // The first bone of a name wins; later ones are logged and left out.
            if (!targetAvatarBoneMap.TryAdd(bone.Name, bone.Transform))
                Log.Warning("Bone trùng lặp: " + bone.Name);
        }
    }

    private Transform OnAvatar(Transform bone)
    {
        if (targetAvatarBoneMap.TryGetValue(bone.Name, out var namesake))
            return namesake;

        Log.Warning($"Bone {bone.Name} không tìm thấy trong nhân vật.");
        // Falling back to the clothing's own bone keeps the array free of gaps, though that bone
        // does not follow the avatar.
        return bone;
    }

    private void Start(Cloth cloth)
    {
        cloth.Initialise();
        // Automatic building is turned off so that Build runs after the bones have been remapped.
        cloth.AutoBuild = false;
        if (targetAvatarBoneMap.Count == 0)
        {
            Log.Error("Bản đồ bones (targetAvatarBoneMap) chưa được khởi tạo hoặc không có dữ liệu!");
            return;
        }

        cloth.RemapBones(targetAvatarBoneMap);
        cloth.Build();
    }
}
