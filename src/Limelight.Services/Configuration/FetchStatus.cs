namespace Limelight.Services.Configuration;

/// <summary>The outcome of a fetch.</summary>
public enum FetchStatus
{
    Pending,
    Success,
    Failure,
}
