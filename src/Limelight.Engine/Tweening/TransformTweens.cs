/*
 * Builds tweens whose start function captures the transform's state when the tween calls it, not
 * when the method is called, and returns the function that applies each progress. Simple moves go
 * through Tween.To; spins, paths and shakes supply their own functions. Each tween is owned by its
 * transform, so killing all tweens of that transform covers them.
 */
namespace Limelight.Engine.Tweening;

/// <summary>Tweens that move, turn and scale a transform, which owns them.</summary>
public static class TransformTweens
{
    public static Tween MoveTo(this Transform t, Vector3 position, float duration) =>
        Tween.To(() => t.Position, value => t.Position = value, position, duration).OwnedBy(t);

    /// <summary>
    /// Rereads the position at every step and replaces only Y, so X and Z may be changed by
    /// something else meanwhile.
    /// </summary>
    public static Tween MoveYTo(this Transform t, float y, float duration) =>
        Tween.To(() => t.Position.Y, value => t.Position = t.Position with { Y = value }, y, duration).OwnedBy(t);

    public static Tween MoveLocalTo(this Transform t, Vector3 position, float duration) =>
        Tween.To(() => t.LocalPosition, value => t.LocalPosition = value, position, duration).OwnedBy(t);

    public static Tween ScaleTo(this Transform t, float scale, float duration) => t.ScaleTo(new Vector3(scale), duration);

    public static Tween ScaleTo(this Transform t, Vector3 scale, float duration) =>
        Tween.To(() => t.LocalScale, value => t.LocalScale = value, scale, duration).OwnedBy(t);

    /// <summary>Turns by the shortest way.</summary>
    public static Tween RotateTo(this Transform t, Quaternion rotation, float duration) =>
        Tween.To(() => t.Rotation, value => t.Rotation = value, rotation, duration, Quaternion.Slerp).OwnedBy(t);

    public static Tween RotateLocalTo(this Transform t, Quaternion rotation, float duration) =>
        Tween.To(() => t.LocalRotation, value => t.LocalRotation = value, rotation, duration, Quaternion.Slerp).OwnedBy(t);

    /// <summary>Turns by local angles, which may be whole turns.</summary>
    public static Tween SpinBy(this Transform t, Vector3 degrees, float duration) => new Tween(duration, () =>
    {
        // The angles are scaled before they become a rotation. Blending between two rotations
        // would lose whole turns; here 720 degrees stands at 360 halfway.
        var start = t.LocalRotation;
        return progress => t.LocalRotation = start * Rotations.Euler(degrees * progress);
    }).OwnedBy(t);

    /// <summary>
    /// The direction is worked out at the call, from where the transform stands then, even if the
    /// tween starts later.
    /// </summary>
    public static Tween TurnTowards(this Transform t, Vector3 worldPoint, float duration) =>
        t.RotateTo(Rotations.Facing(worldPoint - t.Position), duration);

    /// <summary>Moves from where it stands through world points, along straight segments at an even pace.</summary>
    public static Tween MoveAlong(this Transform t, IEnumerable<Vector3> points, float duration)
    {
        // The points are read once, now; the first slot is kept for the place where the tween
        // starts.
        Vector3[] path = [default, .. points];
        return new Tween(duration, () =>
        {
            path[0] = t.Position;
            var length = 0f;
            for (var i = 1; i < path.Length; i++)
                length += Vector3.Distance(path[i - 1], path[i]);
            return progress => t.Position = PointAlong(path, progress * length);
        }).OwnedBy(t);
    }

    /// <summary>Jitters around its place, and ends there.</summary>
    /// <param name="vibrato">Jolts a second.</param>
    /// <param name="randomness">How many degrees each jolt may stray from straight back.</param>
    public static Tween Shake(this Transform t, float duration, float strength, int vibrato = 10, float randomness = 90) =>
        new Tween(duration, () =>
        {
            var rest = t.LocalPosition;
            // Half a second at 10 jolts a second gives 6 points, 5 stretches apart. The minimum of
            // two stretches leaves at least one real jolt in the middle.
            var jolts = new Vector3[Math.Max(2, (int)(duration * vibrato)) + 1];
            var angle = Chance.Between(0f, 360f);
            // The first and last points stay zero, so the shake begins and ends at rest.
            for (var i = 1; i < jolts.Length - 1; i++)
            {
                // Each jolt turns back from the one before, give or take the randomness.
                angle += 180 + Chance.Between(-randomness, randomness);
                jolts[i] = Rotations.Euler(0, 0, angle).Rotate(Vector3.UnitX * strength);
            }

            return progress =>
            {
                var at = progress * (jolts.Length - 1);
                // At full progress the whole part would be the last point, which has no successor.
                // The limit keeps to the last stretch and blends fully to its end.
                var jolt = Math.Min((int)at, jolts.Length - 2);
                t.LocalPosition = rest + Vector3.Lerp(jolts[jolt], jolts[jolt + 1], at - jolt);
            };
        }).Eased(Ease.Linear).OwnedBy(t);

    private static Vector3 PointAlong(Vector3[] path, float distance)
    {
        // With segments of 3 and 5, a distance of 4 leaves 1 for the second and lands a fifth of
        // the way along it. From zero distance up, empty segments are passed over without a
        // division.
        for (var i = 1; i < path.Length; i++)
        {
            var segment = Vector3.Distance(path[i - 1], path[i]);
            if (distance < segment)
                return Vector3.Lerp(path[i - 1], path[i], distance / segment);
            distance -= segment;
        }
        // Reached at the full length or beyond, and when the path holds only its starting point.
        return path[^1];
    }
}
