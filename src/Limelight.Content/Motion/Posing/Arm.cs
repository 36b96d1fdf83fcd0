namespace Limelight.Content.Motion.Posing;

/// <summary>Where an arm is held. It is written for the right one, with x pointing away from the body, and fits either.</summary>
/// <param name="Wrist">From the shoulder, in the space of the chest.</param>
/// <param name="Swivel">Degrees by which the elbow is raised round the line from shoulder to wrist.</param>
/// <param name="Twist">Degrees from a handshake: positive turns the palm down, negative up.</param>
/// <param name="Flex">Degrees by which the back of the hand is raised.</param>
/// <param name="Curl">From flat fingers at 0 to a fist at 1.</param>
/// <param name="Planted">At 1 the hand rests on the hips or the lap, and moves with them instead of the chest.</param>
internal readonly record struct Arm(Vector3 Wrist, float Swivel, float Twist, float Flex, float Curl, float Planted)
{
    private const float SoftFingers = 0.16f;
    private const float MostTwist = 115;

    /// <summary>
    /// The middle of the arm's range. Angles measured from here flip only at its opposite, where no arm can go.
    /// </summary>
    private static readonly Vector3 Pole = new(0.8f, 0, 0.6f);

    private static readonly Vector3 Low = -Vector3.UnitY;

    /// <summary>The way that the elbow points.</summary>
    public Vector3 Elbow => Aim(Wrist).Rotate(Quaternion.CreateFromAxisAngle(Pole, Swivel * Scalar.DegreesToRadians).Rotate(Low));

    public Arm Fist => this with { Curl = 1 };
    public Arm Flat => this with { Curl = 0 };

    /// <summary>An arm whose forearm is turned so that the palm faces as nearly as it can the given way.</summary>
    public static Arm To(Vector3 wrist, Vector3 elbow, Vector3 palm, float flex = 0)
    {
        var bend = Quaternion.Conjugate(Aim(wrist)).Rotate(elbow);
        var swivel = MathF.Atan2(Vector3.Dot(bend, Vector3.Cross(Pole, Low)), Vector3.Dot(bend, Low)) * Scalar.RadiansToDegrees;
        var facing = Quaternion.Conjugate(Limb.Arm.Reach(wrist, elbow).Lower).Rotate(palm);
        var twist = MathF.Atan2(-facing.Z, -facing.X) * Scalar.RadiansToDegrees;
        return new(wrist, swivel, Math.Clamp(twist, -MostTwist, MostTwist), flex, SoftFingers, 0);
    }

    /// <summary>The hand travels round the shoulder in an arc, on the side away from the body.</summary>
    public static Arm Lerp(Arm a, Arm b, float t) => new(
        Quaternion.Normalize(Aim(a.Wrist) * (1 - t) + Aim(b.Wrist) * t).Rotate(Pole)
            * float.Lerp(a.Wrist.Length(), b.Wrist.Length(), t),
        float.Lerp(a.Swivel, b.Swivel, t),
        float.Lerp(a.Twist, b.Twist, t),
        float.Lerp(a.Flex, b.Flex, t),
        float.Lerp(a.Curl, b.Curl, t),
        float.Lerp(a.Planted, b.Planted, t));

    public Arm Moved(float outward =
        0, float up = 0, float forward = 0) => this with { Wrist = Wrist + new Vector3(outward, up, forward) };

    public Arm Curled(float amount) => this with { Curl = amount };

    public Arm Flexed(float degrees) => this with { Flex = degrees };

    private static Quaternion Aim(Vector3 wrist) => Rotations.Between(Pole, wrist);
}
