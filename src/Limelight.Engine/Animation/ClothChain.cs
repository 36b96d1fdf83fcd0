/*
 * Simulates a chain in world space and writes the result back as local bone rotations. The
 * constructor measures each link once; Step then walks down from the top joint, since each link
 * hangs from the tip above it. Swing proposes a direction, Enclosure.Hold or Avoid corrects it for
 * colliders, and MoveTo stores the tip and velocity that the next Step starts from. The last bone
 * only marks a tip, so Step leaves its rotation alone.
 */
namespace Limelight.Engine.Animation;

/// <summary>One strand of a cloth: the tip of each bone is a weight on a spring. At rest its bones have no rotation.</summary>
internal sealed class ClothChain
{
    private const float LongestStep = 1 / 30f;
    private const float TeleportDistance = 1;
    private const float FlareForSpin = 0.005f, WidestFlare = 0.18f;

    private readonly Transform[] _bones;
    private readonly Transform _anchor;
    private readonly Fabric _fabric;
    private readonly Link[] _links;
    private Vector3 _lastTop;
    private Vector2 _lastFacing;

    public ClothChain(Transform[] bones, Fabric fabric)
    {
        (_bones, _fabric, _anchor) = (bones, fabric, bones[0].Parent!);
        _links = [.. bones.Skip(1).Select(next => new Link(next.LocalPosition))];
    }

    /// <summary>
    /// Measured along the anchor's Y axis alone, so it suits even scaling.
    /// </summary>
    public float Scale => Vector3.TransformNormal(Vector3.UnitY, _anchor.LocalToWorld).Length();

    public void Rest()
    {
        foreach (var bone in _bones)
            bone.LocalRotation = Quaternion.Identity;
    }

    public void Still()
    {
        foreach (ref var link in _links.AsSpan())
            link.Velocity = Vector3.Zero;
    }

    public void Step(float seconds, ReadOnlySpan<Capsule> colliders, bool startsAfresh)
    {
        var (carrier, scale) = (_anchor.Rotation, Scale);
        var joint = _anchor.ToWorld(_bones[0].LocalPosition);
        var moved = joint - _lastTop;
        _lastTop = joint;
        // Tips are kept in world space, so after a jump they would trail far behind unless placed
        // anew.
        startsAfresh |= moved.Length() > TeleportDistance;

        // A long frame is simulated as a short one, in which the wearer moved at the same speed.
        var step = MathF.Min(seconds, LongestStep);
        // With Inertia 0.3, a frame of 1/15 s is stepped as 1/30 s, so tips are carried 1 - 0.3 /
        // 2 = 0.85 of the way. Testing for zero seconds avoids 0 / 0.
        var carried = moved * (1 - (seconds > 0 ? _fabric.Inertia * step / seconds : 0));
        var upright = Rotations.Between(carrier.Rotate(Vector3.UnitY), Vector3.UnitY);
        var hanging = Quaternion.Lerp(Quaternion.Identity, upright, _fabric.Weight) * carrier;
        var enclosure = EnclosureOn(carrier);
        var flare = (enclosure?.Outward ?? Vector3.Zero) * Flare(carrier, startsAfresh ? 0 : seconds);
        var parent = carrier;
        for (var i = 0; i < _links.Length; i++)
        {
            ref var link = ref _links[i];
            var (shape, length) = ((hanging.Rotate(link.Direction) + flare).Normalised(), link.Length * scale);
            if (startsAfresh)
                (link.Tip, link.Velocity) = (joint + shape * length, Vector3.Zero);
            else
                link.Tip += carried;

            var direction = Swing(ref link, joint, shape, length, step);
            direction = enclosure?.Hold(direction, joint, length, i + 1, colliders) ?? Avoid(direction, joint, length, colliders);
            link.MoveTo(joint + direction * length, step);

            // The turn is measured from the carrier, so the parent bone's world rotation has to be
            // taken off to make it local.
            var rotation = Rotations.Between(carrier.Rotate(link.Direction), direction) * carrier;
            _bones[i].LocalRotation = Quaternion.Conjugate(parent) * rotation;
            (parent, joint) = (rotation, link.Tip);
        }
    }

    private static Vector3 Avoid(Vector3 direction, Vector3 joint, float length, ReadOnlySpan<Capsule> colliders)
    {
        foreach (var collider in colliders)
            direction = (collider.PushOut(joint + direction * length) - joint).Normalised();
        return direction;
    }

    private Enclosure? EnclosureOn(Quaternion carrier)
    {
        if (_fabric.Room is not { } room)
            return null;

        // Only the signs count: a top bone at x -0.1, z 0.2 gives -1 and 1, so both axes point
        // outward.
        var corner = Vector3.CopySign(Vector3.One, _bones[0].LocalPosition);
        var (sideways, lengthways) = (carrier.Rotate(corner * Vector3.UnitX), carrier.Rotate(corner * Vector3.UnitZ));
        return new(sideways, lengthways, room * Scalar.DegreesToRadians);
    }

    /// <summary>How far the wearer's spinning throws a cloth outward.</summary>
    private float Flare(Quaternion carrier, float seconds)
    {
        var facing = carrier.Rotate(Vector3.UnitZ).Xz();
        var spin = seconds > 0 ? Vector2.Distance(facing, _lastFacing) / seconds : 0;
        _lastFacing = facing;
        // Grows with the square of the spin: 4 gives 0.08, and from 6 upward it stays at 0.18.
        return MathF.Min(WidestFlare, spin * spin * FlareForSpin);
    }

    private Vector3 Swing(ref Link link, Vector3 joint, Vector3 shape, float length, float step)
    {
        var pull = (joint + shape * length - link.Tip) * _fabric.Stiffness;
        // Dividing by the damping term, instead of subtracting it, cannot reverse the velocity
        // however long the step.
        var velocity = (link.Velocity + pull * step) / (1 + _fabric.Damping * step);
        var swing = (link.Tip + velocity * step - joint).Normalised() - shape;
        // The gap between two unit vectors is held to the angle in radians: 35 degrees allows
        // about 0.61.
        var (reach, limit) = (swing.Length(), _fabric.MaxSwing * Scalar.DegreesToRadians);
        return (shape + (reach > limit ? swing * (limit / reach) : swing)).Normalised();
    }

    private struct Link(Vector3 offset)
    {
        private const float TopSpeed = 3;

        public readonly Vector3 Direction = offset.Normalised();
        public readonly float Length = offset.Length();
        public Vector3 Tip;
        public Vector3 Velocity;

        public void MoveTo(Vector3 tip, float seconds)
        {
            // Velocity comes from the distance really travelled, so a link that a collider stops
            // loses its speed. A zero step leaves it unchanged.
            if (seconds > 0)
                Velocity = Vector3.Clamp((tip - Tip) / seconds, new(-TopSpeed), new(TopSpeed));
            Tip = tip;
        }
    }
}
