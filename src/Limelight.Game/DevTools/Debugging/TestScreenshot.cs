using Limelight.Game.Livestream.Photos;

namespace Limelight.Game.DevTools.Debugging;

/// <summary>Takes the profile photo outside a stream.</summary>
public sealed class TestScreenshot : Component
{
    public required PhotoSystem photoSystem;

    public void Screenshot() => photoSystem.TakeAndDisplayPhoto();
}
