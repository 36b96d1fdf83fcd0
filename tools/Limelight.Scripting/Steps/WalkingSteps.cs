using Limelight.Engine.Navigation;
using Limelight.Engine.UI;

namespace Limelight.Scripting.Steps;

/// <summary>Getting about with the stick, and looking round by dragging.</summary>
public static class WalkingSteps
{
    private const float CloseEnough = 0.2f;
    private const float StickPush = 80;
    private const float LongestWalk = 30;

    extension(ScriptedPlayer player)
    {
        /// <summary>Walks round the furniture to the nearest place to a point, or until a station takes her in.</summary>
        public void WalkTo(Vector3 point)
        {
            var (play, avatar) = (player.Play, player.Play.player.Transform);
            var corners = new List<Vector2>();
            NavArea.At(avatar.Position)!.FindPath(avatar.Position, point, corners);
            var stick = player.PointOf("Stick");
            player.Hold(stick);
            var deadline = player.Now + LongestWalk;
            foreach (var corner in corners)
            {
                while (!play.useService && corner - avatar.Position.Xz() is var way && way.Length() > CloseEnough)
                {
                    if (player.Now > deadline)
                        throw new TimeoutException($"The player is stuck at {avatar.Position} on her way to {point}.");
                    player.Steer(stick, way);
                }
            }
            player.Release();
            player.Wait(0.1f);
        }

        /// <summary>Pushes the held stick for one frame, so that she walks a way given on the floor.</summary>
        public void Steer(Vector2 stick, Vector2 way)
        {
            var onScreen = Quaternion.Conjugate(player.Play.playerRotation.Rotation).Rotate(new(way.X, 0, way.Y)).Xz();
            player.MoveTo(stick + onScreen.Normalised() * StickPush * Canvas.Scale);
        }

        /// <summary>Drags the view until the camera looks past the player at a point.</summary>
        public void LookTowards(Vector3 point) =>
            player.TurnViewTo(Rotations.Facing(point - player.Play.player.Transform.Position).ToEuler().Y);

        public void TurnViewTo(float yaw)
        {
            var pivot = player.Play.playerRotation;
            var screen = player.Host.App.ScreenSize;
            player.Hold(screen * new Vector2(0.5f, 0.3f));
            player.MoveTo(player.Pointer + new Vector2(screen.Y / 20, 0));
            for (var frame = 0; frame < 120 && Scalar.TurnBetween(pivot.EulerAngles.Y, yaw) is < -2 or > 2; frame++)
                player.MoveTo(player.Pointer + new Vector2(Scalar.TurnBetween(pivot.EulerAngles.Y, yaw) * screen.Y / 720, 0));
            player.Release();
            player.Wait(0.4f);
        }
    }
}
