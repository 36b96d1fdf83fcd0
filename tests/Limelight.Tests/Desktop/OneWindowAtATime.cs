namespace Limelight.Tests.Desktop;

/// <summary>
/// Tests that open a real window. SDL's video is set up and shut down by each window, so two at once on different threads would
/// pull the display from under each other.
/// </summary>
[CollectionDefinition(Name)]
public sealed class OneWindowAtATime
{
    public const string Name = "One window at a time";
}
