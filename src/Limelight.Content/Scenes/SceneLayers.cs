namespace Limelight.Content.Scenes;

/// <summary>The object layers that rays tell apart.</summary>
public static class SceneLayers
{
    public const int Walls = 8, Displays = 9, RoomButtons = 10;
}
