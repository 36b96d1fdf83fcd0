namespace Limelight.Content.Motion.Posing;

/// <summary>A run of stances, each reached on its count. Moves are joined, mirrored and repeated into longer ones.</summary>
internal sealed record Move(IReadOnlyList<Move.Count> Counts)
{
    public float Beats => Counts.Sum(count => count.Beats);

    public Move Mirrored => Map(stance => stance.Mirrored);

    /// <summary>To one side and then to the other.</summary>
    public Move BothWays => this + Mirrored;

    /// <summary>Holds each stance and then hits the next, instead of flowing through them.</summary>
    public Move Sharp => new([.. Counts.Select(count => count with { Snap = 0.5f })]);

    public static Move operator +(Move first, Move then) => new([.. first.Counts, .. then.Counts]);

    public static Move operator *(Move move, int times) => new([.. Enumerable.Repeat(move, times).SelectMany(m => m.Counts)]);

    public static Move Every(float beats, params Stance[] stances) =>
        new([.. stances.Select(stance => new Count(stance, beats))]);

    public static Move OnBeats(params Stance[] stances) => Every(1, stances);

    public static Move OnHalves(params Stance[] stances) => Every(0.5f, stances);

    /// <summary>With the knees giving on every beat.</summary>
    public Move Bouncing(float depth = 0.03f) => new([.. Counts.Select(count => count with { Bounce = depth })]);

    /// <summary>Turned aside with the eyes still on the audience, so that steps to and fro can be seen from the front.</summary>
    public Move OnTheDiagonal => Map(stance => stance.Turn(-32).Look(side: 24));

    private Move Map(Func<Stance, Stance> change) =>
        new([.. Counts.Select(count => count with { Stance = change(count.Stance) })]);

    /// <summary>A stance and the beats until the next.</summary>
    /// <param name="Snap">The share of the approach that is spent waiting.</param>
    internal readonly record struct Count(Stance Stance, float Beats, float Snap = 0, float Bounce = 0);
}
