namespace Limelight.Services.Configuration;

/// <summary>How a fetch went, and when.</summary>
/// <param name="ThrottledUntil">Set when it failed because the server asks for patience.</param>
public sealed record FetchReport(FetchStatus Status, DateTimeOffset Time = default, DateTimeOffset? ThrottledUntil = null);
