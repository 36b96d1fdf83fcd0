namespace Vexo.Utilities.Singleton;

/// <summary>What every SDK service shows of its start-up.</summary>
public interface IService
{
    ManagerStatus status { get; }
    bool isInitialized { get; }
    Signal onInitSucceed { get; }
    Signal onInitFailed { get; }
    Signal onInitFinished { get; }
}
