namespace Limelight.Engine.Graphics;

/// <summary>Shows a model that is bent by bones, wherever those stand.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public required IReadOnlyList<Transform> Bones { get; set; }

    /// <summary>For each bone, the matrix that takes the mesh as it was modelled into that bone's space.</summary>
    public required IReadOnlyList<Matrix4x4> BindPoses { get; init; }

    /// <summary>The bone by which the mesh is culled and its detail chosen.</summary>
    public Transform? RootBone { get; set; }
}
