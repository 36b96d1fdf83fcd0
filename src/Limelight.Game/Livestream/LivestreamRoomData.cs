namespace Limelight.Game.Livestream;

/// <summary>Where the player, the camera, the star backdrop and the lights go in one stream room.</summary>
public sealed class LivestreamRoomData : Component
{
    public required Transform playerPos, starPos, camPos;
    public required Transform[] lightPos;
}
