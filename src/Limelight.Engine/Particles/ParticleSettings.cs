namespace Limelight.Engine.Particles;

/// <summary>How particles are emitted and what becomes of them. Lengths are metres, or a canvas's own units.</summary>
public sealed record ParticleSettings
{
    private static readonly Curve Steady = new((0, 1));
    private static readonly Curve FadeInAndOut = new((0, 0), (0.1f, 1), (0.65f, 1), (1, 0));

    /// <summary>A size over life that swells and shrinks away, as a sparkle does.</summary>
    public static Curve Twinkle { get; } = new((0, 0), (0.25f, 1), (1, 0));

    /// <summary>Switched off, it lets the round that is under way come to its end.</summary>
    public bool Loops { get; set; }

    /// <summary>The seconds that one round of emitting takes.</summary>
    public float Duration { get; init; } = 1;

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles at the start of each round.</summary>
    public int Burst { get; init; }

    public int MostParticles { get; init; } = 200;
    public EmitterShape Shape { get; init; } = EmitterShape.Sphere(0);

    /// <summary>Whether particles are left behind when their object moves. On a canvas they never are.</summary>
    public bool InWorldSpace { get; init; }

    public Varying Lifetime { get; init; } = 1;
    public Varying Speed { get; init; }

    /// <summary>The downward acceleration; negative for things that rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed dies away, a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second round the object's upright axis, for particles in its own space.</summary>
    public float Orbit { get; init; }

    /// <summary>None draws plain squares.</summary>
    public Sprite? Sprite { get; init; }

    /// <summary>The width; the height follows from the sprite.</summary>
    public Varying Size { get; init; } = 0.1f;

    public Varying Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Varying Spin { get; init; }

    /// <summary>Turns a second end over end, as falling paper makes.</summary>
    public Varying Tumble { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>What the colour turns into over a life.</summary>
    public Color? EndColor { get; init; }

    public Curve SizeOverLife { get; init; } = Steady;
    public Curve AlphaOverLife { get; init; } = FadeInAndOut;
    public bool IsAdditive { get; init; }

    /// <summary>Whether particles lie on the ground, as footprints do, instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }
}
