using Limelight.Engine.Animation;

namespace Limelight.Game.DevTools.Prototypes;

/// <summary>A way to wear cloth: the item is handed its bones, and swings all of them.</summary>
public sealed class SkinnedItem : Component
{
    public required Cloth cloth;
    public required SkinnedMeshRenderer skinnedMesh;

    public void SetupSkinned(Transform rootBone, IReadOnlyList<Transform> bones)
    {
        (skinnedMesh.RootBone, skinnedMesh.Bones) = (rootBone, bones);
        cloth.Initialise();
        cloth.AutoBuild = false;
        cloth.RootBones.AddRange(bones);
        cloth.Build();
    }
}
