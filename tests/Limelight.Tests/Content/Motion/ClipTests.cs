/*
 * Plays the clips of the avatar's controller frame by frame and reports poses in which limbs cut
 * into the body, toes sink or a bone turns too far at once. Each clip gets a host and skeleton of
 * its own, so nothing carries over from the one before. Faults are gathered over all clips and
 * shown together, each kind once per clip with the time at which it first appeared.
 */
using Limelight.Content.Avatars;
using Limelight.Content.Motion;
using Limelight.Engine.Animation;
using Limelight.Scripting;
using static Limelight.Content.Avatars.Bone;

namespace Limelight.Tests.Content.Motion;

public class ClipTests
{
    /// <summary>
    /// In degrees, for one bone's local rotation between two frames.
    /// </summary>
    private const float GreatestTurnInAFrame = 40;

    [Fact]
    public void No_clip_puts_a_limb_through_the_body_or_the_floor_or_makes_a_bone_jump()
    {
        var clips = AvatarMotion.Controller.States.SelectMany(state => state.Motion.Clips);

        List<string> faults =
            [.. clips.SelectMany(clip => FaultsOf(clip).DistinctBy(f => f.What).Select(f => $"{clip.Name}: {f}"))];

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<(string What, float Time)> FaultsOf(AnimationClip clip)
    {
        using var host = new HeadlessHost { Draw = () => { } };
        // A controller with this clip as its only state, so no transition can lead away from it.
        var animator = new Animator { Controller = new(AvatarMotion.Controller.Bones, [new(clip.Name, clip)]) };
        var avatar = new SceneObject("Avatar").With(animator);
        var bones = Skeleton.Build(avatar.Transform, Skeleton.All);
        host.World.Add(avatar);
        host.Step();

        // Runs a little past the end, so that the seam where a loop starts again is checked for
        // jumps too.
        while (animator.NormalisedTime < 1.05f)
        {
            var before = bones.ToDictionary(bone => bone.Key, bone => bone.Value.LocalRotation);
            host.Step();
            var jumps = bones.Where(bone => Degrees(before[bone.Key], bone.Value.LocalRotation) > GreatestTurnInAFrame);
            foreach (var fault in Clashes(bones).Concat(jumps.Select(bone => $"{bone.Key} jumps")))
                yield return (fault, animator.NormalisedTime);
        }
    }

    private static IEnumerable<string> Clashes(Dictionary<Bone, Transform> bones)
    {
        foreach (var joint in (Bone[])[LeftForearm, LeftHand, LeftFingertips, RightForearm, RightHand, RightFingertips])
        {
            if (IsInside(joint, Bone.Head, new(0, 0.115f, 0), new(0.135f)))
                yield return $"{joint} in the head";
            if (IsInside(joint, Chest, new(0, 0.03f, 0.01f), new(0.11f, 0.2f, 0.085f)))
                yield return $"{joint} in the chest";
        }

        if (MathF.Min(bones[LeftToes].Position.Y, bones[RightToes].Position.Y) < 0.012f)
            yield return "toes under the floor";
        if (Vector3.Distance(bones[LeftShin].Position, bones[RightShin].Position) < 0.05f)
            yield return "knees in each other";

        // Works in the part's own space, so the ellipsoid moves with it. Dividing by the radii
        // turns it into a unit ball: 0.1 from the head's centre gives 0.1 / 0.135 = 0.74, which is
        // inside.
        bool IsInside(Bone joint, Bone part, Vector3 centre, Vector3 radii) =>
            ((bones[part].ToLocal(bones[joint].Position) - centre) / radii).Length() < 1;
    }

    /// <summary>
    /// Abs is needed because q and -q are the same rotation, and Min because rounding above 1 would
    /// make Acos return NaN. A dot product of 0.94 gives about 40 degrees.
    /// </summary>
    private static float Degrees(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(1, MathF.Abs(Quaternion.Dot(a, b)))) * Scalar.RadiansToDegrees;
}
