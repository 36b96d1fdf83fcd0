namespace Limelight.Engine.Particles;

/// <summary>A number that is drawn anew for each particle, from between two bounds.</summary>
public readonly record struct Varying(float Least, float Most)
{
    public static implicit operator Varying(float value) => new(value, value);

    public static implicit operator Varying((float Least, float Most) bounds) => new(bounds.Least, bounds.Most);

    internal float Draw() => Least == Most ? Least : Chance.Between(Least, Most);
}
