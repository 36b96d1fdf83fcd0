using Limelight.Content.Avatars.Wearing;
using Limelight.Content.Modelling;

namespace Limelight.Content.Avatars;

/// <summary>A drawing on the body, as a model together with the bones that it is bound to. With none it is rigid.</summary>
public sealed class RiggedModel
{
    /// <param name="drawSeated">Draws it as it is while she sits, if that is more than smoothing it over her lap.</param>
    public RiggedModel(string name, Action<MeshBuilder> draw, Action<MeshBuilder>? drawSeated = null)
        : this(name, [.. MeshBuilder.BonesOf(mesh => Both(mesh, draw, drawSeated)).Select(bone => (Bone)bone)], draw, drawSeated)
    {
    }

    /// <summary>Bound to the bones of another model, so that one renderer can show either.</summary>
    public RiggedModel(string name, IReadOnlyList<Bone> bones, Action<MeshBuilder> draw, Action<MeshBuilder>? drawSeated = null)
    {
        var numbers = bones.Select(bone => (int)bone);
        Bones = bones;
        Model = MeshBuilder.Model(name, numbers, draw);
        UnderHat = MeshBuilder.Model($"{name} under a hat", numbers, mesh => draw(mesh.Warped(Grooming.UnderHat)));
        Seated = MeshBuilder.Model($"{name} seated", numbers, drawSeated ?? (mesh => draw(mesh.Warped(WornSkirt.Smoothed))));
        UnderHat.Understudy = Seated.Understudy = Model;
    }

    public IReadOnlyList<Bone> Bones { get; }
    public Model Model { get; }

    /// <summary>The same, squeezed into the crown of a hat.</summary>
    public Model UnderHat { get; }

    /// <summary>As it is while she sits: as drawn for that, or else smoothed over the lap and tucked under the thighs.</summary>
    public Model Seated { get; }

    public SkinnedMeshRenderer RendererOn(Dictionary<Bone, Transform> skeleton, IReadOnlyList<Material> materials) =>
        Renderer(Model, Bones, skeleton, materials);

    private static void Both(MeshBuilder mesh, Action<MeshBuilder> draw, Action<MeshBuilder>? drawSeated)
    {
        draw(mesh);
        drawSeated?.Invoke(mesh);
    }

    /// <summary>Every renderer of an avatar is rooted at her hips, so that they all change their detail together.</summary>
    internal static SkinnedMeshRenderer Renderer(
        Model model, IReadOnlyList<Bone> bones, Dictionary<Bone, Transform> skeleton, IReadOnlyList<Material> materials) => new()
        {
            Model = model,
            Materials = materials,
            Bones = [.. bones.Select(bone => skeleton[bone])],
            BindPoses = [.. bones.Select(Skeleton.BindPose)],
            RootBone = skeleton[Bone.Hips],
        };
}
