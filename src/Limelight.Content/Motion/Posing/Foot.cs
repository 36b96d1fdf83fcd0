namespace Limelight.Content.Motion.Posing;

/// <summary>
/// Where a foot is put. It is written for the right one, with x pointing away from the middle, and fits either.
/// </summary>
/// <param name="Place">The spot under the ankle when the foot is flat; y lifts it off the floor.</param>
/// <param name="Turn">Degrees by which the toes point outward.</param>
/// <param name="Heel">Degrees by which the heel is raised; below 0 the toes are.</param>
/// <param name="Knee">Degrees by which the knee points farther outward than the toes.</param>
internal readonly record struct Foot(Vector3 Place, float Turn = 8, float Heel = 0, float Knee = 0)
{
    public static Foot Lerp(Foot a, Foot b, float t) => new(
        Vector3.Lerp(a.Place, b.Place, t),
        float.Lerp(a.Turn, b.Turn, t),
        float.Lerp(a.Heel, b.Heel, t),
        float.Lerp(a.Knee, b.Knee, t));

    public Foot Moved(float outward =
        0, float up = 0, float forward = 0) => this with { Place = Place + new Vector3(outward, up, forward) };

    public Foot OnToes(float degrees = 28) => this with { Heel = degrees };

    public Foot Turned(float degrees) => this with { Turn = degrees };
}
