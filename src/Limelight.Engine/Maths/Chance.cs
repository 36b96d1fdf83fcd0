namespace Limelight.Engine.Maths;

/// <summary>Uniform draws from the random source that the application was given.</summary>
public static class Chance
{
    private static Random Source => App.Current.Platform.Random;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.NextSingle();

    /// <summary>From <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static int Between(int min, int max) => Source.Next(min, max + 1);

    public static float Between(float min, float max) => float.Lerp(min, max, Value);

    /// <summary>From 0 to <paramref name="count"/> - 1.</summary>
    public static int Index(int count) => Source.Next(count);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Index(items.Count)];

    public static void Shuffle<T>(Span<T> items) => Source.Shuffle(items);
}
