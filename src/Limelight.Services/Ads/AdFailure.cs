/*
 * Pairs a code with a message for the failure signals of AdEvents; as a record it compares by
 * value, so an equal copy matches a shared instance.
 */
namespace Limelight.Services.Ads;

/// <summary>Why an ad could not be loaded or shown.</summary>
public sealed record AdFailure(int Code, string Message)
{
    public static AdFailure NoFill { get; } = new(1, "No ad is available.");
    public static AdFailure NoConnection { get; } = new(2, "There is no connection.");
    public static AdFailure NotLoaded { get; } = new(3, "The ad has not been loaded.");
    public static AdFailure CannotShow { get; } = new(4, "The ad could not be shown.");

    public override string ToString() => $"Error {Code}: {Message}";
}
