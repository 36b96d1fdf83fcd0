/*
 * Turns the character's states into animator parameters. Moving, posing, sitting and winning are
 * separate flags, so each method that enters a state must clear the flags that would compete with
 * it, and Stand clears them all. Posing takes two steps: NextPose chooses newPose, and Pose
 * strikes it, with SwitchPose blending when another pose is already held. The blend point comes
 * from animPos, and oldPose records what is held.
 */
using Limelight.Game.Items;
using Limelight.Game.Shop;

namespace Limelight.Game.Characters;

public partial class Character
{
    private const float PoseSwitchSeconds = 0.25f;

    /// <summary>The points of the pose blend: the centre, then clockwise round the unit circle from its left.</summary>
    public static readonly IReadOnlyList<Vector2> animPos =
    [
        Vector2.Zero,
        new(-1, 0), new(-0.96f, 0.26f), new(-0.87f, 0.5f), new(-0.71f, 0.71f), new(-0.5f, 0.87f), new(-0.26f, 0.96f),
        new(0, 1), new(0.26f, 0.96f), new(0.5f, 0.87f), new(0.71f, 0.71f), new(0.87f, 0.5f), new(0.96f, 0.26f),
        new(1, 0), new(0.96f, -0.26f), new(0.87f, -0.5f), new(0.71f, -0.71f), new(0.5f, -0.87f), new(0.26f, -0.96f),
        new(0, -1), new(-0.26f, -0.96f), new(-0.5f, -0.87f), new(-0.71f, -0.71f), new(-0.87f, -0.5f), new(-0.96f, -0.26f),
    ];

    /// <summary>
    /// Indices into animPos, so only its first five points are used. OnFirstFrame shuffles them,
    /// which gives each character her own order of poses.
    /// </summary>
    private readonly int[] iPose = [0, 1, 2, 3, 4];
    private int _poseIndex;

    /// <summary>The pose that <see cref="Pose"/> strikes next.</summary>
    public int newPose { get; private set; }

    public int oldPose { get; private set; }

    public void MoveAnim() => Stand(moving: true);

    public void IdleAnim() => Stand(moving: false);

    public void SitAnim()
    {
        anim.SetBool(AnimationKey.Sit, true);
        anim.SetBool(AnimationKey.Move, false);
        anim.SetBool(AnimationKey.Posing, false);
    }

    /// <summary>Sits down in a station's chair or, to have her skin done, stands on its spot.</summary>
    public void TakePlaceAt(CustomizeItem station)
    {
        if (station.itemType == ItemType.Skin)
            IdleAnim();
        else
            SitAnim();
        // Tele also zeroes the body's velocity, so she does not drift off the spot.
        Tele(station.charP.Position);
        Transform.Rotation = station.charP.Rotation;
    }

    public void WinAnim(float value)
    {
        // Root motion moves the body from here on, so it has to start at the character's own
        // position. Stand switches root motion off again and recentres.
        RecentreBody();
        anim.SetBool(AnimationKey.Move, false);
        anim.SetBool(AnimationKey.Posing, false);
        anim.SetBool(AnimationKey.Win, true);
        anim.SetFloat(AnimationKey.WinVariant, value);
        anim.ApplyRootMotion = true;
    }

    public void PlayDanceAnim(string dance) => anim.CrossFade(dance, 0.2f);

    public void CrossFade(string parameter) => anim.CrossFade(parameter, 0.1f);

    public void PauseAnim() => anim.Speed = 0;

    public void ResumeAnim() => anim.Speed = 1;

    public void SetFloat(string parameter, float value) => anim.SetFloat(parameter, value);

    public void SetInt(string parameter, int value) => anim.SetInt(parameter, value);

    public void SetBool(string parameter, bool value) => anim.SetBool(parameter, value);

    public float GetCurrentFrame() => anim.NormalisedTime;

    public void SetCurrentFrame(string animName, float value) => anim.Play(animName, value);

    /// <summary>Strikes the next pose or, when that is the one being held, lets it go.</summary>
    public void Pose()
    {
        var isPosing = anim.GetBool(AnimationKey.Posing);
        // Calling this twice without NextPose in between strikes the pose and then releases it.
        if (isPosing && oldPose == newPose)
        {
            IdleAnim();
            return;
        }

        anim.SetBool(AnimationKey.Move, false);
        if (isPosing)
        {
            anim.SetFloat(AnimationKey.PoseNumber, oldPose);
            StartRoutine(SwitchPose(newPose));
            return;
        }

        anim.SetBool(AnimationKey.Posing, true);
        anim.SetFloat(AnimationKey.PoseNumber, newPose);
        SetPoseBlend(animPos[newPose]);
        oldPose = newPose;
    }

    public void NextPose()
    {
        // Steps through the shuffled order and wraps from 4 to 0. With the order 3, 0, 4, 1, 2,
        // the first call gives iPose[1], which is pose 0.
        _poseIndex = (_poseIndex + 1) % iPose.Length;
        newPose = iPose[_poseIndex];
    }

    public void RandomPose()
    {
        anim.SetBool(AnimationKey.Posing, true);
        // The draw indexes animPos directly, which covers the same five points as iPose. Neither
        // newPose nor oldPose changes.
        SetPoseBlend(animPos[Chance.Index(iPose.Length)]);
    }

    private void Stand(bool moving)
    {
        anim.SetBool(AnimationKey.Move, moving);
        anim.SetBool(AnimationKey.Posing, false);
        anim.SetBool(AnimationKey.Sit, false);
        // Switched off before the body is recentred, so that root motion cannot carry it away
        // again.
        anim.ApplyRootMotion = false;
        if (!anim.GetBool(AnimationKey.Win))
            return;

        anim.SetBool(AnimationKey.Win, false);
        RecentreBody();
    }

    // A win's root motion carries the body away from the character's own position.
    private void RecentreBody() =>
        (anim.Transform.LocalPosition, anim.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);

    private IEnumerator<Wait> SwitchPose(int pose)
    {
        for (var t = 0f; t < PoseSwitchSeconds; t += Time.DeltaTime)
        {
            // The blend grows outwards from the centre, not from the old pose: halfway through,
            // the point (-1, 0) stands at (-0.5, 0).
            SetPoseBlend(animPos[pose] * (t / PoseSwitchSeconds));
            yield return Wait.Frame;
        }

        // The loop ends without reaching the full point, so it is set exactly here. Only then does
        // the new pose count as held.
        SetPoseBlend(animPos[pose]);
        oldPose = pose;
    }

    private void SetPoseBlend(Vector2 point)
    {
        anim.SetFloat(AnimationKey.PoseX, point.X);
        anim.SetFloat(AnimationKey.PoseY, point.Y);
    }
}
