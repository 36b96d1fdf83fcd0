namespace Limelight.Services.Reporting;

/// <summary>A named text or number that travels with an event.</summary>
public readonly record struct EventParameter(string Name, object? Value);
