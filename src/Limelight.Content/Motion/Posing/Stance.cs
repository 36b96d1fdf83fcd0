namespace Limelight.Content.Motion.Posing;

/// <summary>
/// The whole body at one moment, written by changing a plain stance step by step. Distances are metres and angles degrees,
/// and a positive sideways amount is to her right. Hips, chest and head each turn on their own, whatever is below them does.
/// </summary>
internal readonly record struct Stance
{
    public static Stance Stand { get; } = new Stance().Feet(Footing.Under).Arms(Gesture.Relaxed);

    public Vector3 Pelvis { get; init; }

    /// <summary>Pitch, yaw and roll, as are <see cref="Chest"/> and <see cref="Head"/>.</summary>
    public Vector3 Hips { get; init; }

    public Vector3 Chest { get; init; }
    public Vector3 Head { get; init; }

    /// <summary>Turns everything, feet included, about the spot.</summary>
    public float Facing { get; init; }

    public Arm LeftArm { get; init; }
    public Arm RightArm { get; init; }
    public Foot LeftFoot { get; init; }
    public Foot RightFoot { get; init; }

    public Stance Mirrored => new()
    {
        Pelvis = Pelvis with { X = -Pelvis.X },
        Hips = Mirror(Hips),
        Chest = Mirror(Chest),
        Head = Mirror(Head),
        Facing = -Facing,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    public static Stance Lerp(in Stance a, in Stance b, float t) => new()
    {
        Pelvis = Vector3.Lerp(a.Pelvis, b.Pelvis, t),
        Hips = Vector3.Lerp(a.Hips, b.Hips, t),
        Chest = Vector3.Lerp(a.Chest, b.Chest, t),
        Head = Vector3.Lerp(a.Head, b.Head, t),
        Facing = a.Facing + Scalar.TurnBetween(a.Facing, b.Facing) * t,
        LeftArm = Arm.Lerp(a.LeftArm, b.LeftArm, t),
        RightArm = Arm.Lerp(a.RightArm, b.RightArm, t),
        LeftFoot = Foot.Lerp(a.LeftFoot, b.LeftFoot, t),
        RightFoot = Foot.Lerp(a.RightFoot, b.RightFoot, t),
    };

    public Stance Arms(Arm both) => Arms(both, both);

    public Stance Arms(Arm left, Arm right) => this with { LeftArm = left, RightArm = right };

    public Stance Feet(Foot both) => Feet(both, both);

    public Stance Feet(Foot left, Foot right) => this with { LeftFoot = left, RightFoot = right };

    /// <summary>Puts the weight on one hip, fully at 1; the shoulders tilt against it.</summary>
    public Stance Sway(float amount) => Shift(0.058f * amount) with
    {
        Hips = Hips + new Vector3(0, 0, 9.5f * amount),
        Chest = Chest + new Vector3(0, 0, -4.5f * amount),
    };

    /// <summary>Moves the pelvis over the feet.</summary>
    public Stance Shift(float side = 0, float forward = 0) => this with { Pelvis = Pelvis + new Vector3(side, 0, forward) };

    /// <summary>Bends the knees.</summary>
    public Stance Dip(float depth) => this with { Pelvis = Pelvis - Vector3.UnitY * depth };

    /// <summary>Up on the balls of both feet.</summary>
    public Stance Tiptoe() => Dip(-0.03f).Feet(LeftFoot.OnToes(), RightFoot.OnToes());

    public Stance Jump(float height) => Tiptoe().Travel(up: height);

    /// <summary>Moves the body together with its feet.</summary>
    public Stance Travel(float side = 0, float up = 0, float forward = 0) =>
        Shift(side, forward).Dip(-up).Feet(LeftFoot.Moved(-side, up, forward), RightFoot.Moved(side, up, forward));

    public Stance Lean(float forward = 0, float side = 0)
    {
        var tilt = new Vector3(forward, 0, -side);
        return this with { Hips = Hips + new Vector3(forward / 2, 0, 0), Chest = Chest + tilt, Head = Head + tilt / 2 };
    }

    public Stance Twist(float hips = 0, float chest = 0) =>
        this with { Hips = Hips + Vector3.UnitY * hips, Chest = Chest + Vector3.UnitY * chest };

    public Stance Look(float side =
        0, float down = 0, float tilt = 0) => this with { Head = Head + new Vector3(down, side, -tilt) };

    public Stance Turn(float degrees) => this with { Facing = Facing + degrees };

    private static Vector3 Mirror(Vector3 angles) => new(angles.X, -angles.Y, -angles.Z);
}
