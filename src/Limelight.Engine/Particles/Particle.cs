/*
 * Keeps the values drawn at a particle's birth and works out its angle, size and colour from its
 * age whenever it is drawn.
 */
namespace Limelight.Engine.Particles;

/// <summary>One living particle.</summary>
internal struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    public float Angle;
    public float Spin;
    public float Tumble;
    public Color Color;

    public readonly float Degrees => Angle + Spin * Age;

    public readonly Vector2 SizeNow(ParticleSettings settings)
    {
        var tallness = settings.Sprite is { } sprite ? sprite.Size.Y / sprite.Size.X : 1;
        // The height shrinks as the particle turns edge on: at one turn a second it is gone after
        // 0.25 seconds and full again after 0.5.
        var foreshortening = MathF.Abs(MathF.Cos(Tumble * Age * MathF.Tau));
        return new Vector2(1, tallness * foreshortening) * Size * settings.SizeOverLife.Evaluate(Age / Lifetime);
    }

    public readonly Color ColorNow(ParticleSettings settings)
    {
        var color = Color.Lerp(Color, settings.EndColor ?? Color, Age / Lifetime);
        return color.WithAlpha(color.A * settings.AlphaOverLife.Evaluate(Age / Lifetime));
    }
}
