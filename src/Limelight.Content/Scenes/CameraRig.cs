using Limelight.Content.Pictures;
using Limelight.Engine.Cameras;
using Limelight.Game.Characters;
using Limelight.Game.Characters.Controls;

namespace Limelight.Content.Scenes;

/// <summary>The main camera and the two shots that follow the player from a pivot which she can turn.</summary>
public sealed class CameraRig
{
    private const float FieldOfView = 42;
    private const float PivotHeight = 1.2f;

    /// <summary>Far enough for her shoes to clear the banner ad, and high enough to see the displays past her.</summary>
    private static readonly Vector3 Offset = new(0, 1.1f, -4.6f);

    public CameraRig()
    {
        Pivot = new SceneObject("Camera pivot").Turned(yaw: 180).Holding(new SceneObject("Boom").Keep(out var boom)).Transform;
        Boom = boom.Transform;
        Root = new SceneObject("Cameras").Holding(
            Pivot.Object,
            new SceneObject("Main camera").With(Main, Outliner, new CameraDirector()),
            new SceneObject("Room camera").With(Damped),
            new SceneObject("Undamped room camera").With(Undamped));
    }

    public SceneObject Root { get; }
    public Transform Pivot { get; }

    /// <summary>What the two shots follow.</summary>
    public Transform Boom { get; }
    public Camera Main { get; } = new() { Depth = -5, Background = Palette.Blush };
    public HighlightRenderer Outliner { get; } = new();
    public VirtualCamera Damped { get; } =
        new() { Priority = 10, FieldOfView = FieldOfView, FollowOffset = Offset, Damping = 0.25f };
    public VirtualCamera Undamped { get; } = new() { Priority = 9, FieldOfView = FieldOfView, FollowOffset = Offset };

    public void Follow(Player player)
    {
        Pivot.Object.With(new RotationSystem { target = player.Transform, subY = PivotHeight });
        Damped.Follow = Undamped.Follow = Boom;
        Damped.LookAt = Undamped.LookAt = player.lookAt;
        Damped.Transform.Position = player.Transform.Position + Vector3.UnitY * PivotHeight + Pivot.Rotation.Rotate(Offset);
    }
}
