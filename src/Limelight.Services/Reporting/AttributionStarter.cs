namespace Limelight.Services.Reporting;

/// <summary>Holds the attribution account's key, and starts the service when its object becomes active.</summary>
public sealed class AttributionStarter : Component
{
    public required string DevKey { get; init; }
    public required string AppId { get; init; }

    protected override void OnWake() => OutsideServices.Current.Attribution.Start(DevKey, AppId);
}
