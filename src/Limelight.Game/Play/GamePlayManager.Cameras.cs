namespace Limelight.Game.Play;

public sealed partial class GamePlayManager
{
    // The damped camera has priority 10.
    private const int AboveRoomCamera = 11, BelowRoomCamera = 9;

    public void CamFollowPlayer()
    {
        cam.LookAt = camNoDamping.LookAt = player.lookAt;
        cam.Follow = camNoDamping.Follow = camFlPlayer;
        camNoDamping.Priority = BelowRoomCamera;
    }

    /// <summary>Lends the view to the undamped camera while the damped one catches up with a teleport.</summary>
    private void CutCameraFor(float seconds)
    {
        camNoDamping.Priority = AboveRoomCamera;
        Tween.After(seconds, () => camNoDamping.Priority = BelowRoomCamera);
    }
}
