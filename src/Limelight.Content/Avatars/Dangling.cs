using Limelight.Content.Motion;

namespace Limelight.Content.Avatars;

/// <summary>Lets a handbag hang from its handle and swing, however the hand that holds it is turned.</summary>
internal sealed class Dangling : Component
{
    private const float Length = 0.2f;
    private const float Stiffness = 90, Damping = 7;
    private const float LongestStep = 1 / 30f;

    /// <summary>The share of the hand's movement that the bag is left behind by, and how far at the most.</summary>
    private const float Inertia = 0.25f, WidestSwing = 0.12f;

    private static readonly Vector3 Handle = Grips.Handbag.Translation;
    private static readonly Quaternion OutOfGrip = Quaternion.Conjugate(Quaternion.CreateFromRotationMatrix(Grips.Handbag));

    private Transform? _wearer;
    private Vector3? _lastHand;
    private Vector3 _swing, _velocity;

    public override int Order { get; init; } = HookOrder.Effects;

    protected override void OnEnable() => (_wearer, _lastHand) = (Object.GetInParents<Grooming>()?.Transform, null);

    protected override void OnLateUpdate()
    {
        if (_wearer is null || !App.Current.IsShown)
            return;

        var (socket, step) = (Transform.Parent!, MathF.Min(Time.DeltaTime, LongestStep));
        var hand = socket.ToWorld(Handle);
        _velocity = (_velocity - _swing * Stiffness * step) / (1 + Damping * step);
        _swing += _velocity * step - (hand - (_lastHand ?? hand)) with { Y = 0 } * Inertia;
        _swing *= WidestSwing / MathF.Max(WidestSwing, _swing.Length());
        _lastHand = hand;

        var hanging = Rotations.Between(-Vector3.UnitY, _swing - Vector3.UnitY * Length) * _wearer.Rotation;
        Transform.LocalRotation = Quaternion.Conjugate(socket.Rotation) * hanging * OutOfGrip;
        Transform.LocalPosition = Handle - Transform.LocalRotation.Rotate(Handle);
    }
}
