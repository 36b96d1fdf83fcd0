namespace Limelight.Engine.Animation;

/// <summary>
/// One corner of a cloth that hangs all round its colliders, as a skirt does round legs. A leg would slip past a single
/// strand, so the corner instead leans at least as far out, sideways and lengthways, as the end of any collider within reach.
/// </summary>
/// <param name="Sideways">The level direction out of the cloth to this corner's side.</param>
/// <param name="Lengthways">The same, to its front or back.</param>
/// <param name="Room">The angle in radians by which a collider can lean before it meets the cloth.</param>
internal readonly record struct Enclosure(Vector3 Sideways, Vector3 Lengthways, float Room)
{
    // In radians: how far a corner hangs back from colliders that have all left it, as knees do when their owner sits.
    private const float Slack = 0.33f;

    public Vector3 Outward => Sideways + Lengthways;

    /// <summary>The nearest direction for a link that keeps the colliders inside.</summary>
    /// <param name="depth">The link's place in its chain, from 1: the lower it hangs, the more room there is.</param>
    public Vector3 Hold(Vector3 direction, Vector3 joint, float length, int depth, ReadOnlySpan<Capsule> colliders)
    {
        var (side, along) = (Vector3.Dot(direction, Sideways), Vector3.Dot(direction, Lengthways));
        var down = (direction - Sideways * side - Lengthways * along).Normalised();
        foreach (var collider in colliders)
        {
            var toEnd = (collider.End - joint) / length;
            var reach = toEnd.Length();
            var hold = Scalar.SmoothStep(0.45f, 0.75f, reach) * Scalar.SmoothStep(1.7f, 1.3f, reach);
            side += hold * MathF.Max(0, LeastLean(toEnd, Sideways, depth) - side);
            along += hold * MathF.Max(0, LeastLean(toEnd, Lengthways, depth) - along);
        }

        if (depth == 1)
            along = MathF.Min(along, MostLean(joint, length, colliders));
        var level = Sideways * side + Lengthways * along;
        return (level + down * MathF.Sqrt(MathF.Max(0.001f, 1 - level.LengthSquared()))).Normalised();
    }

    private float MostLean(Vector3 joint, float length, ReadOnlySpan<Capsule> colliders)
    {
        var outermost = colliders.IsEmpty ? 1f : -1;
        foreach (var collider in colliders)
        {
            var toEnd = (collider.End - joint) / length;
            var tooFar = Scalar.SmoothStep(1.1f, 1.4f, toEnd.Length());
            outermost = MathF.Max(outermost, Vector3.Dot(toEnd.Normalised(), Lengthways) - 2 * tooFar);
        }

        return MathF.Sin(MathF.Min(MathF.PI / 2, MathF.Asin(MathF.Min(1, outermost)) + Slack));
    }

    private float LeastLean(Vector3 toEnd, Vector3 axis, int depth) =>
        MathF.Sin(MathF.Asin(Math.Clamp(Vector3.Dot(toEnd.Normalised(), axis), -1, 1)) - Room * depth);
}
