namespace Limelight.Scripting.Machine;

/// <summary>
/// A computer for the game to run on. Its disk and clock outlast a launch, so the game can quit and start again.
/// </summary>
public sealed class SimulatedMachine(int seed = 1)
{
    private readonly Random _random = new(seed);

    public MemoryFileSystem Files { get; } = new();
    public ManualClock Clock { get; } = new();
    public RecordedLog Log { get; } = new();
    public RecordedShell Shell { get; } = new();

    public Platform Platform => new() { Files = Files, Clock = Clock, Random = _random, Log = Log, Shell = Shell };
}
