namespace Limelight.Tests.Desktop;

/// <summary>
/// Tests that open a real window. Each sets SDL's video up and shuts it down on its own runner's thread, and SDL's video is not
/// to be used from two threads at once.
/// </summary>
[CollectionDefinition(Name)]
public sealed class OneWindowAtATime
{
    public const string Name = "One window at a time";
}
