namespace Limelight.Content.Scenes;

/// <summary>The object layers that rays tell apart.</summary>
public static class SceneLayers
{
    /// <summary>What may stand between the player and the camera: walls that fade, and booths.</summary>
    public const int Walls = 8;
    public const int Displays = 9;

    /// <summary>Buttons that stand in the room, such as price tags.</summary>
    public const int RoomButtons = 10;
}
