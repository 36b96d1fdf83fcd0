namespace Limelight.Content.Modelling;

/// <summary>How many steps a shape takes in one direction. A plain number is halved when far and doubled when close.</summary>
public readonly record struct Segments(int Far, int Normal, int Close)
{
    private const int FewestThatCurve = 3;

    public static Segments Exactly(int count) => new(count, count, count);

    /// <summary>For a ripple that repeats: every crest and every valley keeps a vertex at any distance.</summary>
    public static Segments Folds(int count) => new(count * 2, count * 4, count * 8);

    public static implicit operator Segments(int count) =>
        new(Math.Max((count + 1) / 2, Math.Min(count, FewestThatCurve)), count, count == 1 ? 1 : count * 2);

    public int At(Detail detail) => detail switch
    {
        Detail.Far => Far,
        Detail.Normal => Normal,
        _ => Close,
    };
}
