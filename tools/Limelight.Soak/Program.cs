/*
 * Picks a run by the exact shape of the arguments and returns its result as the exit code.
 * KillDrill itself starts the "save" mode, so the usage text leaves it out.
 */
using Limelight.Soak;

return args switch
{
    ["play", var first, var count] => RandomPlay.Run(int.Parse(first), int.Parse(count)),
    ["leaks", var plays] => LeakHunt.Run(int.Parse(plays)),
    ["kills", var times] => Kills(int.Parse(times)),
    ["save", var folder] => KillDrill.SaveForever(folder),
    _ => Usage(),
};

static int Kills(int times)
{
    // The drill runs while this text is being built, so a kill that throws prevents the line.
    Console.WriteLine($"Every record was whole after {times} kills, of which {KillDrill.Run(times)} fell inside a write.");
    return 0;
}

static int Usage()
{
    Console.Error.WriteLine("""
        Usage: Limelight.Soak play FIRST_SEED SEEDS   plays at random for an hour of game time with each seed
               Limelight.Soak leaks PLAYS             counts what the game holds after each of so many plays in a row
               Limelight.Soak kills TIMES             kills a process that is saving, and reads what it left
        """);
    return 2;
}
