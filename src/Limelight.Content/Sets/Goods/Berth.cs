namespace Limelight.Content.Sets.Goods;

/// <summary>The place of one item on a piece of shop furniture.</summary>
/// <param name="Foot">The middle of the surface that it stands on.</param>
/// <param name="Room">The width and the height that it may take.</param>
internal sealed record Berth(Vector3 Foot, Vector2 Room, float Yaw = 0)
{
    /// <summary>The item hangs from the top of its room.</summary>
    public bool Hangs { get; init; }
}
