namespace Limelight.Engine.Particles;

/// <summary>Where particles are born and which way they set off, in the space of their object.</summary>
public sealed class EmitterShape(Func<Ray> draw)
{
    /// <summary>From within a ball, outwards.</summary>
    public static EmitterShape Sphere(float radius) => new(() =>
    {
        var direction = Around(Chance.Value, lean: MathF.Acos(Chance.Between(-1f, 1f)));
        return new(direction * radius * MathF.Cbrt(Chance.Value), direction);
    });

    /// <summary>From a level disc, upwards, leaning out by up to <paramref name="degrees"/>.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) =>
        new(() => FromDisc(radius, degrees, MathF.Sqrt(Chance.Value)));

    /// <summary>From the rim of a level circle, upwards, leaning out by <paramref name="degrees"/>.</summary>
    public static EmitterShape Ring(float radius, float degrees = 0) => new(() => FromDisc(radius, degrees, 1));

    /// <summary>From within a box, upwards; a negative speed makes it rain.</summary>
    public static EmitterShape Box(float width, float height, float depth) => new(() =>
        new(new Vector3(Within(width), Within(height), Within(depth)), Vector3.UnitY));

    internal Ray Draw() => draw();

    private static float Within(float span) => Chance.Between(-span / 2, span / 2);

    private static Ray FromDisc(float radius, float degrees, float outward)
    {
        var turn = Chance.Value;
        return new(Around(turn, MathF.PI / 2) * radius * outward, Around(turn, degrees * outward * Scalar.DegreesToRadians));
    }

    private static Vector3 Around(float turn, float lean) =>
        new(MathF.Sin(lean) * MathF.Cos(turn * MathF.Tau), MathF.Cos(lean), MathF.Sin(lean) * MathF.Sin(turn * MathF.Tau));
}
