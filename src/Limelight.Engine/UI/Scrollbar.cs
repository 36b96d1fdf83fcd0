namespace Limelight.Engine.UI;

/// <summary>A slider whose handle is a stretch of its track and stays inside it.</summary>
public sealed class Scrollbar : Slider
{
    /// <summary>The share of the track that the handle covers.</summary>
    public float Size { get; init; } = 0.2f;

    private protected override float HandleShare => Size;
}
