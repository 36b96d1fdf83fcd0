/*
 * Plays each seed with a new random player until an hour of its game time has passed, and returns
 * 1 if any seed faulted. A GameFaultException ends only its own seed, while any other exception
 * ends the whole run.
 */
using Limelight.Scripting;
using Limelight.Scripting.Soaking;

namespace Limelight.Soak;

/// <summary>Long runs of the random player. A seed that has failed fails again in the same way.</summary>
internal static class RandomPlay
{
    private const int MovesInAStretch = 150;

    public static int Run(int firstSeed, int seeds)
    {
        var (played, faults) = (TimeSpan.Zero, 0);
        foreach (var seed in Enumerable.Range(firstSeed, seeds))
        {
            var player = new RandomPlayer(seed);
            try
            {
                // The time is looked at only between stretches, so a seed can run somewhat past
                // the hour.
                while (player.Played < TimeSpan.FromHours(1))
                    player.PlayStretch(MovesInAStretch);
                Console.WriteLine($"Seed {seed} held: {string.Join(", ", player.Ledger.Entries.Select(e => $"{e.Value} {e.Key}"))}");
            }
            catch (GameFaultException fault)
            {
                faults++;
                Console.WriteLine($"{fault.Message}\n{fault.InnerException!.StackTrace}");
            }
            // A faulted seed still adds the time it played before the fault.
            played += player.Played;
            Console.WriteLine($"{played.TotalHours:F1} hours played, {faults} faults");
        }
        return faults == 0 ? 0 : 1;
    }
}
