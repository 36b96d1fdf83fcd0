using Limelight.Content.Sets.Kit;
using Limelight.Game.Catwalk;

namespace Limelight.Content.Sets.Catwalk;

/// <summary>The way that a model walks, and the shots that are timed to it. She sets off at the origin, along +z.</summary>
internal static class RunwayPlan
{
    /// <summary>Walked at a metre a second, so a shot's seconds are also the metres that she covers in it.</summary>
    public const float Length = 11;

    /// <summary>Behind the curtain at the end of the side walk.</summary>
    public static readonly Vector3 Exit = new(-5, 0, Length);

    /// <summary>A shot keeps its first angle, so it either travels with her or closes in along its own line of sight.</summary>
    private static readonly (Vector3 From, Vector3 At, Vector3 Travel, float Seconds)[] Tour =
    [
        (new(0, 2.9f, 10.5f), new(0, 1.5f, 0), new(0, -0.7f, -2.6f), 3),
        (new(2.3f, 0.9f, 6.3f), new(0, 0.95f, 3), new(0, 0, 3), 3),
        (new(-0.9f, 1.45f, 8), new(0, 1.25f, 6), new(0, 0, 2), 2),
        (new(0, 0.9f, 12.6f), new(0, 1, 8), new(0, 0, 2.4f), 3),
        (new(0.5f, 1.25f, 15.1f), new(0, 0.92f, Length), new(-0.07f, 0, -0.55f), 5),
        (new(-2.9f, 1.7f, 16.2f), new(-1.3f, 1, Length), Vector3.Zero, 4),
    ];

    public static (Transform Start, Transform End, Transform Out) MarkRoute(SceneObject runway)
    {
        var marks = runway.Mark("Route", Vector3.Zero, Vector3.UnitZ * Length, Exit);
        return (marks[0], marks[1], marks[2]);
    }

    public static List<DemonstrationCameraSystem.CamPath> MarkTour(SceneObject runway) => [.. Tour.Select(shot =>
    {
        var ends = runway.Mark("Shot", shot.From, shot.From + shot.Travel);
        ends[0].LocalRotation = Rotations.Facing(shot.At - shot.From);
        return new DemonstrationCameraSystem.CamPath(shot.Travel != Vector3.Zero, ends[0], ends[1], shot.Seconds);
    })];
}
