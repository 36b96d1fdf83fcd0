/*
 * Builds the runway, reads its route and camera tour off it, and writes both into the play manager
 * that the rig already holds. It also adds the catwalk's HUD controls and the podium. A finished
 * StreamFeature must exist first, because hiding the result table is delegated to that stream's
 * Results.
 */
using Limelight.Content.Screens.Catwalk;
using Limelight.Content.Sets.Catwalk;
using Limelight.Game.Catwalk;

namespace Limelight.Content.Scenes;

/// <summary>The catwalk show: the runway with its camera tour, the votes, the pose button and the podium.</summary>
public static class CatwalkFeature
{
    private static readonly Vector3 RunwayPosition = new(-400, 0, 0);

    public static void AddTo(GameRig rig, StreamFeature stream)
    {
        var (play, camera) = (rig.Play, rig.Cameras.Undamped);
        var runway = Runway.Build().At(RunwayPosition);
        (play.startPoint, play.endPoint, play.outPoint) = RunwayPlan.MarkRoute(runway);
        (play.catWalkStartPos, play.catwalkCamPos) = (play.startPoint, camera.Transform);
        play.catwalkCameraSystem = new DemonstrationCameraSystem
        {
            camPos = camera.Transform,
            cam = camera.Transform,
            camPaths = RunwayPlan.MarkTour(runway),
        };

        play.showRankPos = Podium.MarkViewpoint(rig.Premises.Lobby, camera.FollowOffset);
        rig.Premises.Lobby.Holding(Podium.Build().Inactive().Keep(out var podium));

        play.hideResultTable = stream.Results.Close;
        play.catwalkSkipTimeBtn = CatwalkButton.Build(rig.Hud, play);
        rig.Ui.gradingThemeNameTxt = VotePanel.Build(rig.Hud, play);
        PoseButton.AddTo(rig.Hud, play);
        rig.Add(runway);
        // The podium was built inactive under the lobby, and this check switches it on while the
        // undamped camera follows showRankPos. The lambda reads both at each check, so a later
        // change to either counts.
        rig.AddManagers(play.catwalkCameraSystem, new ShownWhile(() => camera.Follow == play.showRankPos, podium));
    }
}
