using System.Diagnostics;

namespace Limelight.WindowCheck;

/// <summary>The steps of a check, each of which is printed when it holds.</summary>
internal static class Expect
{
    // Generous, since it is only ever spent in full on a failure.
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public static void That(string claim, bool holds) =>
        Console.WriteLine(holds ? $"  ok: {claim}" : throw new CheckFailedException(claim));

    public static void Soon(string claim, Func<bool> holds)
    {
        var waited = Stopwatch.StartNew();
        while (!holds())
        {
            if (waited.Elapsed > Patience)
                throw new CheckFailedException(claim);
            Thread.Sleep(100);
        }
        That(claim, true);
    }
}
