namespace Limelight.Content.Avatars.Wearing;

/// <summary>Keeps a bag or a parasol upright and swaying about its handle, however the hand that holds it is turned.</summary>
internal sealed class Carried : Component
{
    private const float Length = 0.2f;
    private const float Stiffness = 90, Damping = 7;
    private const float LongestStep = 1 / 30f;

    /// <summary>The share of the hand's movement that it is left behind by, and how far at the most.</summary>
    private const float Inertia = 0.25f, WidestSwing = 0.12f;

    // The room that a bag leaves for a skirt, as a cone that opens downward from the waist.
    private const float WaistRadius = 0.2f, SkirtFlare = 0.5f;

    private const float FaceClearance = 0.25f;

    private Grooming? _wearer;
    private Vector3? _lastHand;
    private Vector3 _swing, _velocity;

    /// <summary>The one of <see cref="Motion.Grips"/> that it was modelled in.</summary>
    public required Matrix4x4 Grip { get; init; }

    public bool HangsDown { get; init; }

    public override int Order { get; init; } = HookOrder.Effects;

    protected override void OnEnable() => (_wearer, _lastHand) = (Object.GetInParents<Grooming>(), null);

    protected override void OnLateUpdate()
    {
        if (_wearer is null || !App.Current.IsShown)
            return;

        var socket = Transform.Parent!;
        var hand = socket.ToWorld(Grip.Translation);
        Swing(hand - (_lastHand ?? hand), MathF.Min(Time.DeltaTime, LongestStep));
        _lastHand = hand;

        var (plumb, waist) = (Vector3.UnitY * (HangsDown ? -Length : Length), _wearer.Bones[Bone.Spine]);
        var end = HangsDown ? OffSkirt(hand + plumb + _swing, waist) : BesideFace(hand + plumb + _swing / 3, waist);
        var upright = Rotations.Between(plumb, end - hand) * _wearer.Transform.Rotation;
        var outOfGrip = Quaternion.Conjugate(Quaternion.CreateFromRotationMatrix(Grip));
        Transform.LocalRotation = Quaternion.Conjugate(socket.Rotation) * upright * outOfGrip;
        Transform.LocalPosition = Grip.Translation - Transform.LocalRotation.Rotate(Grip.Translation);
    }

    private static Vector3 OffSkirt(Vector3 point, Transform waist)
    {
        var outward = (point - waist.Position) with { Y = 0 };
        var overlap = WaistRadius + SkirtFlare * (waist.Position.Y - point.Y) - outward.Length();
        return point + outward.Normalised() * MathF.Max(0, overlap);
    }

    private static Vector3 BesideFace(Vector3 point, Transform waist) =>
        point + waist.Rotation.Rotate(Vector3.UnitX) * MathF.Max(0, FaceClearance - waist.ToLocal(point).X);

    private void Swing(Vector3 handMoved, float seconds)
    {
        _velocity = (_velocity - _swing * Stiffness * seconds) / (1 + Damping * seconds);
        _swing += _velocity * seconds - handMoved with { Y = 0 } * Inertia;
        _swing *= WidestSwing / MathF.Max(WidestSwing, _swing.Length());
    }
}
