/*
 * Makes the pearl, the heart and the string of beads that the drawers place in the scene.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;

namespace Limelight.Content.DevTools.Workbench;

/// <summary>Small things for the workbench's tools to point at.</summary>
internal static class Props
{
    private const int BeadsPerBone = 5;

    private static readonly Model Pearl = MeshBuilder.Model("Pearl", mesh => mesh.Glossy().Colored(Palette.Mint).Ball(0.04f));

    private static readonly Model Heart =
        MeshBuilder.Model("Heart", mesh => mesh.Glossy().Colored(Palette.Coral).Scaled(0.14f).Cushion(Contours.Heart, 0.5f));

    /// <summary>A string of beads along the bones of a scarf.</summary>
    public static RiggedModel Beads { get; } = new("Beads", mesh =>
    {
        foreach (var bone in (Bone[])[Bone.Scarf1, Bone.Scarf2])
        {
            // Starting at 1 gives fractions 0.2 to 1, which leaves out the bone's own start, where
            // the bead before it already ends a stretch. The counter is a float to keep the
            // division from truncating. The enum value after each bone has to be the next point
            // along the scarf.
            for (var bead = 1f; bead <= BeadsPerBone; bead++)
                mesh.OnBone(bone).At(Vector3.Lerp(bone.RestPosition(), (bone + 1).RestPosition(), bead / BeadsPerBone))
                    .At(0, 0, 0.02f).Glossy().Colored(Palette.Gold).Ball(0.018f);
        }
    });

    public static SceneObject Point() => new SceneObject("Point").With(new MeshRenderer { Model = Pearl });

    public static SceneObject Charm() => new SceneObject("Heart").With(new MeshRenderer { Model = Heart });
}
