namespace Vexo.Utilities.Singleton;

/// <summary>How far a service has come with starting. A finished one may have succeeded or failed.</summary>
public enum ManagerStatus
{
    Idle = 0,
    Starting = 1,
    Finished = 2,
}
