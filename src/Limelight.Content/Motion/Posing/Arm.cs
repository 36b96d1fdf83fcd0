namespace Limelight.Content.Motion.Posing;

/// <summary>Where an arm is held. It is written for the right one, with x pointing away from the body, and fits either.</summary>
/// <param name="Wrist">From the shoulder, in the space of the chest.</param>
/// <param name="Elbow">The way that the elbow points.</param>
/// <param name="Twist">Degrees from a handshake: positive turns the palm down, negative up.</param>
/// <param name="Flex">Degrees by which the back of the hand is raised.</param>
/// <param name="Curl">From flat fingers at 0 to a fist at 1.</param>
/// <param name="Planted">At 1 the hand rests on the hips or the lap, and moves with them instead of the chest.</param>
internal readonly record struct Arm(Vector3 Wrist, Vector3 Elbow, float Twist, float Flex, float Curl, float Planted)
{
    private const float SoftFingers = 0.16f;
    private const float MostTwist = 115;

    public Arm Fist => this with { Curl = 1 };
    public Arm Flat => this with { Curl = 0 };

    /// <summary>An arm whose forearm is turned so that the palm faces as nearly as it can the given way.</summary>
    public static Arm To(Vector3 wrist, Vector3 elbow, Vector3 palm, float flex = 0)
    {
        var toForearm = Quaternion.Conjugate(Limb.Arm.Reach(wrist, elbow).Lower);
        var facing = toForearm.Rotate(palm);
        var twist = MathF.Atan2(-facing.Z, -facing.X) * Scalar.RadiansToDegrees;
        return new(wrist, elbow.Normalised(), Math.Clamp(twist, -MostTwist, MostTwist), flex, SoftFingers, 0);
    }

    /// <summary>The hand travels round the shoulder in an arc, not through it in a line.</summary>
    public static Arm Lerp(Arm a, Arm b, float t) => new(
        Vector3.Lerp(a.Wrist.Normalised(), b.Wrist.Normalised(), t).Normalised()
            * float.Lerp(a.Wrist.Length(), b.Wrist.Length(), t),
        Vector3.Lerp(a.Elbow, b.Elbow, t),
        float.Lerp(a.Twist, b.Twist, t),
        float.Lerp(a.Flex, b.Flex, t),
        float.Lerp(a.Curl, b.Curl, t),
        float.Lerp(a.Planted, b.Planted, t));

    public Arm Moved(float outward =
        0, float up = 0, float forward = 0) => this with { Wrist = Wrist + new Vector3(outward, up, forward) };

    public Arm Curled(float amount) => this with { Curl = amount };

    public Arm Flexed(float degrees) => this with { Flex = degrees };
}
