using Limelight.Content.Sets.Kit;
using Limelight.Engine.Cameras;
using Limelight.Game.Livestream;
using Limelight.Game.Livestream.Effects;

namespace Limelight.Content.Sets.Livestream;

/// <summary>
/// The four stream rooms, side by side and far from everything else, with the lights and the star that they share.
/// </summary>
public sealed class Studios
{
    /// <summary>Keeps the two dancers of a dual live at arm's length, and clear of the ranking in a narrow window.</summary>
    public const float DualLiveStep = 0.55f;

    private const float Spacing = 70;

    /// <summary>The metres from the bottom of the screen to its top, where the player stands.</summary>
    private const float FramedHeight = 2.42f;
    private const float AimHeight = 0.96f, Tilt = 6;

    // A dual live moves the player and the camera along the world's axes. Facing -x, that leaves her and her guest side by side.
    private const float Yaw = -90;

    private static readonly SetPiece[] Sets = [Bedroom.Set, Ballroom.Set, NeonClub.Set, Terrace.Set];

    /// <param name="camera">The shot that will follow <see cref="CameraAnchor"/> and look at it.</param>
    public Studios(VirtualCamera camera)
    {
        // The shot keeps its own distance from the anchor, so the anchor lies on the line of sight, behind the player.
        var sight = Rotations.Euler(Tilt, 180, 0).Rotate(Vector3.UnitZ);
        var distance = FramedHeight / 2 / MathF.Tan(camera.FieldOfView / 2 * Scalar.DegreesToRadians);
        var anchor = Vector3.UnitY * AimHeight + sight * (camera.FollowOffset.Length() - distance);
        var ownTilt = Rotations.Facing(-camera.FollowOffset).ToEuler().X;

        CameraAnchor = new SceneObject("Stream camera anchor").Turned(yaw: 180, pitch: Tilt - ownTilt).Transform;
        Rooms = [.. Sets.Select((set, i) => Room(set.Build().At(i * Spacing, 0, 0), anchor))];
        Root = new SceneObject("Stream rooms").At(400, 0, 0).Turned(yaw: Yaw)
            .Holding(CameraAnchor.Object, Star.Object)
            .Holding(Rooms.Select(room => room.Object))
            .Holding(Lights.Select(light => light.Object));
        Rooms[Array.IndexOf(Sets, NeonClub.Set)].Object.Holding(NeonClub.Equaliser());
    }

    public static IEnumerable<Action> Preparations => Sets.Select(set => (Action)set.Prepare);

    public SceneObject Root { get; }
    public Transform CameraAnchor { get; }
    public LivestreamRoomData[] Rooms { get; }
    public LivestreamLight[] Lights { get; } = Spotlights.Build();
    public Transform Star { get; } = Spotlights.StarBackdrop().Transform;

    private static LivestreamRoomData Room(SceneObject set, Vector3 cameraAnchor) => set.Add(new LivestreamRoomData
    {
        playerPos = set.Mark("Player", Vector3.Zero)[0],
        camPos = set.Mark("Camera", cameraAnchor)[0],
        starPos = set.Mark("Star", new Vector3(0, 1.15f, -0.9f))[0],
        lightPos = [.. set.Mark("Light", Spotlights.Places)],
    });
}
