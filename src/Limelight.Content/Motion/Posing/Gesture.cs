/*
 * Ready-made arm poses, worked out once when the class is initialised and copied into stances for
 * either side. Each goes through Arm.To, which turns a wrist offset from the shoulder, an elbow
 * direction and a palm direction into a swivel and a twist. Arm.To also leaves the fingers at a
 * curl of 0.16 and the hand unplanted, so a pose that needs otherwise changes the result
 * afterwards.
 */
namespace Limelight.Content.Motion.Posing;

/// <summary>The ways to hold an arm. Those that hang stand far enough out to clear a ball gown.</summary>
internal static class Gesture
{
    /// <summary>
    /// Static fields are initialised in the order they are written, so these directions must stay
    /// above the poses; below them, they would still be zero when Arm.To reads them. Sums such as
    /// Below + Outward / 2 need no normalising, as Arm.To takes only angles from them.
    /// </summary>
    private static readonly Vector3 Outward = Vector3.UnitX, Inward = -Outward;
    private static readonly Vector3 Above = Vector3.UnitY, Below = -Above;
    private static readonly Vector3 Ahead = Vector3.UnitZ, Behind = -Ahead;

    // Low
    public static readonly Arm Relaxed = Arm.To(new(0.15f, -0.385f, 0.06f), Behind + Inward / 3, Inward + Behind / 2, flex: 28);
    public static readonly Arm Flared = Arm.To(new(0.3f, -0.325f, 0.01f), Behind, palm: Below, flex: 42);
    public static readonly Arm SwungBack = Arm.To(new(0.24f, -0.31f, -0.19f), Behind + Above / 3, palm: Inward, flex: 20);
    public static readonly Arm SwungAhead = Arm.To(new(0.08f, -0.27f, 0.29f), Behind + Outward / 2, palm: Below, flex: 20);
    /// <summary>
    /// A negative x brings the wrist inward from its own shoulder, here by 0.12 m.
    /// </summary>
    public static readonly Arm LowAcross = Arm.To(new(-0.12f, -0.25f, 0.27f), Outward, palm: Behind);
    public static readonly Arm Clasped = Arm.To(new(-0.065f, -0.275f, 0.17f), Outward + Behind, Behind + Below / 3, flex: -24);
    public static readonly Arm OnHip = Planted(Arm.To(new(0.055f, -0.25f, 0.04f), Outward + Behind / 2, Behind + Below / 2, 20));
    public static readonly Arm OnLap = Planted(Arm.To(new(-0.03f, -0.265f, 0.18f), Outward + Behind, palm: Below, flex: 20));

    // Bent before the body
    public static readonly Arm Jog = Arm.To(new(0.09f, -0.19f, 0.2f), Behind + Below + Outward / 2, Inward).Curled(0.7f);
    /// <summary>
    /// A curl of 1 also cancels the drag in Phrase.Trailing, so a fist does not flap at the wrist
    /// as it rises.
    /// </summary>
    public static readonly Arm Boxing = Arm.To(new(0.04f, -0.04f, 0.21f), Below + Outward / 2, palm: Inward).Fist;
    public static readonly Arm Clap = Arm.To(new(-0.098f, -0.06f, 0.25f), Below + Outward, palm: Inward, flex: 42).Flat;
    /// <summary>
    /// Shares its z with Clap and differs by 0.198 m in x, so going between the two moves each hand
    /// mostly sideways.
    /// </summary>
    public static readonly Arm Apart = Arm.To(new(0.1f, -0.08f, 0.25f), Below + Outward / 3, palm: Inward, flex: 20);
    public static readonly Arm Heart = Arm.To(new(-0.07f, -0.08f, 0.21f), Below + Outward, Inward, 42).Curled(0.48f);
    public static readonly Arm Bar = Arm.To(new(0.005f, -0.04f, 0.22f), Outward + Below / 4, palm: Below).Flat;
    public static readonly Arm Across = Arm.To(new(-0.19f, -0.07f, 0.28f), Outward + Below / 2, palm: Below);
    /// <summary>
    /// The negative flex tips the hand towards its palm, so the fingers drop forward from an
    /// upright forearm.
    /// </summary>
    public static readonly Arm Paw = Arm.To(new(0.06f, 0.03f, 0.21f), Below, palm: Ahead, flex: -50).Curled(0.75f);
    public static readonly Arm Dainty = Arm.To(new(0.1f, -0.02f, 0.15f), Below + Behind / 3, palm: Ahead + Inward / 2, flex: -32);
    public static readonly Arm Present = Arm.To(new(0.29f, -0.15f, 0.18f), Below + Behind / 2, palm: Above, flex: 25);

    // Stretched
    public static readonly Arm Out = Arm.To(new(0.435f, -0.05f, 0.06f), Behind + Below / 2, palm: Below, flex: 10);
    public static readonly Arm Forward = Arm.To(new(0.02f, -0.02f, 0.43f), Below + Outward, palm: Below);
    public static readonly Arm Vee = Arm.To(new(0.31f, 0.31f, 0.07f), Below + Outward + Behind, palm: Ahead, flex: 10);
    /// <summary>
    /// The wrist is about 0.44 m from the shoulder. Moving it farther out gains nothing once
    /// Limb.Reach stops at the limb's Span.
    /// </summary>
    public static readonly Arm Up = Arm.To(new(0.245f, 0.355f, 0.1f), Outward + Behind / 3, palm: Ahead);
    public static readonly Arm Goalpost = Arm.To(new(0.25f, 0.2f, 0.05f), Outward + Below, palm: Ahead).Flat;
    /// <summary>
    /// Goalpost turned nearly upside down: the wrist is 0.21 m below the shoulder instead of 0.2 m
    /// above, so the forearm hangs from a raised elbow.
    /// </summary>
    public static readonly Arm Scarecrow = Arm.To(new(0.25f, -0.21f, 0.05f), Outward + Behind + Above / 2, palm: Behind).Flat;

    // Rounded, as in ballet
    public static readonly Arm Basket = Arm.To(new(0.01f, -0.16f, 0.33f), Outward, palm: Behind, flex: -20);
    public static readonly Arm Crown = Arm.To(new(0.19f, 0.34f, 0.14f), Outward, palm: Inward, flex: -30);

    // By the face
    public static readonly Arm Wave = Arm.To(new(0.26f, 0.11f, 0.12f), Below + Outward / 2, palm: Ahead, flex: 12).Flat;
    public static readonly Arm Cheek =
        Arm.To(new(-0.035f, 0.02f, 0.15f), Below + Outward / 2, palm: Inward + Behind / 2, flex: 50);
    public static readonly Arm Kiss = Arm.To(new(-0.08f, 0.06f, 0.22f), Below + Outward / 2, palm: Behind).Flat;
    /// <summary>
    /// Close to the head the wrist is only a request, as Puppet.KeptClear moves it to the surface
    /// of the head's sphere if it falls inside.
    /// </summary>
    public static readonly Arm InHair = Arm.To(new(0.13f, 0.19f, -0.03f), Outward + Ahead / 4, palm: Inward, flex: 4);
    public static readonly Arm Salute = Arm.To(new(0.09f, 0.19f, 0.19f), Outward + Below / 2, palm: Ahead + Below).Flat;

    // Holding things
    public static readonly Arm Phone = Arm.To(new(0.06f, 0.125f, 0.09f), Below + Ahead / 2, palm: Inward, flex: 8).Curled(0.45f);
    public static readonly Arm Handbag = Arm.To(new(0.24f, -0.16f, 0.15f), Below + Behind, palm: Inward).Curled(0.85f);
    /// <summary>
    /// At a curl of 0.9 a tenth of the wrist's drag is left, 17 degrees a metre instead of 170.
    /// </summary>
    public static readonly Arm HeldUp = Arm.To(new(0.15f, -0.15f, 0.21f), Below + Behind / 2, palm: Inward).Curled(0.9f);
    public static readonly Arm Clutch = Arm.To(new(-0.01f, -0.21f, 0.17f), Outward + Behind, palm: Behind).Curled(0.55f);

    /// <summary>
    /// Makes PoseArm carry the wrist with the hips, and makes Phrase.Handle stop the curve at this
    /// pose.
    /// </summary>
    private static Arm Planted(Arm arm) => arm with { Planted = 1 };
}
