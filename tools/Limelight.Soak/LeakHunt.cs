using Limelight.Scripting.Soaking;

namespace Limelight.Soak;

/// <summary>Prints what the game holds after every other play, and what grew in the second half.</summary>
internal static class LeakHunt
{
    public static int Run(int plays)
    {
        using var marathon = new Marathon();
        var counts = new List<Census>();
        while (2 * counts.Count < plays)
        {
            counts.Add(marathon.PlayTwice());
            Console.WriteLine($"{2 * counts.Count,3} plays: {counts[^1]}, {GC.GetTotalMemory(forceFullCollection: true) / 1e6:F1} MB");
        }

        foreach (var (type, more) in counts[^1].GrowthSince(counts[counts.Count / 2]).Take(12))
            Console.WriteLine($"{more,6} more {type}");
        return 0;
    }
}
