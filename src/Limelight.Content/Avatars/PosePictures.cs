/*
 * Makes one sprite for each pose by dressing a still avatar in a fixed outfit and face and bending
 * it to the clip's FirstPose.
 */
using Limelight.Content.Avatars.Faces;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;

namespace Limelight.Content.Avatars;

/// <summary>A picture of each catwalk pose, rendered from a model who strikes it.</summary>
internal static class PosePictures
{
    private const int Side = 360;

    private static readonly string[] Outfit = ["HairD02", "ShirtD01", "PantD03", "ShoesD01"];
    private static readonly Bounds Frame = new(new(-0.5f, 0, 0), new(0.5f, 1.85f, 0));

    /// <summary>
    /// Must stay below Frame: static initialisers run from top to bottom, and Picture reads Frame
    /// at once.
    /// </summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. Manners.Poses().Select(Picture)];

    private static Sprite Picture(AnimationClip pose) =>
        new(new ModelPicture(pose.Name, Side, Side, () => StillAvatar.Of(Outfit, MakeUp.Looks[0].Face, pose.FirstPose))
        {
            Yaw = 0,
            Pitch = 0,
            Margin = 0,
            Focus = Frame,
        });
}
