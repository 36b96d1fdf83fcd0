namespace Limelight.Services.Configuration;

/// <summary>The keys whose values the server has changed, or the name of the error that interrupted listening.</summary>
public sealed record ConfigUpdate(IReadOnlyList<string> Keys, string? Error = null);
