using Limelight.Content.Sets.Kit;
using Limelight.Game.Dance;

namespace Limelight.Content.Sets.Dance;

/// <summary>Where the dancers stand and where the camera goes. The audience is towards +z.</summary>
public static class StagePlan
{
    private static readonly Vector3[] Entries =
        [new(2.2f, 0, -2.9f), new(0.75f, 0, -3.1f), new(-2.2f, 0, -2.9f), new(-0.75f, 0, -3.1f)];

    /// <summary>Each row shows through the gaps of the one before, and all fit between the stream's side panels.</summary>
    private static readonly Vector3[] Places =
    [
        new(0, 0, 1.35f),
        new(1.45f, 0, 0.35f), new(-1.45f, 0, 0.35f),
        new(-0.9f, 0, -1.1f), new(0.9f, 0, -1.1f), new(-2.35f, 0, -1.2f),
    ];

    // A joiner appears on the place that she adds, which nobody else can be holding.
    private static readonly Vector3[] Starts =
        [new(2.85f, 0, 0), new(0.95f, 0, 0.5f), new(-2.85f, 0, 0), new(-0.95f, 0, 0.5f), Places[4], Places[5]];

    private static readonly Vector3 Centre = new(0, 1.02f, 0.3f), Waist = new(0, 1.18f, 0);

    private static readonly Shot Opening = new("Opening", new(0, 4.6f, 14.5f), new(0, 1.9f, 8));

    /// <summary>Eight to a dance of sixteen bars, so that every cut falls on a bar line.</summary>
    private static readonly Shot[] Tour =
    [
        new("Push in", new(0.2f, 1.8f, 7.6f), new(-0.1f, 1.45f, 5.7f)),
        new("Low sweep", new(1.2f, 0.55f, 5.7f), new(-0.7f, 0.55f, 5.7f)),
        new("Crane down", new(-3.6f, 3.9f, 5.8f), new(-1.5f, 2.1f, 5.6f)),
        new("Close truck", new(0.7f, 1.3f, 5.3f), new(-0.7f, 1.3f, 5.3f)),
        new("Over the crowd", new(-2.2f, 1.7f, 12.4f), new(1.2f, 1.9f, 11)),
        new("From above", new(2.2f, 4.4f, 4.8f), new(0.3f, 3.3f, 5.4f)),
        new("From behind", new(-1.2f, 3, -5.15f), new(-0.3f, 3.4f, -5.15f)),
        new("Low rise", new(-2.4f, 0.7f, 5.5f), new(-0.4f, 1.7f, 6.1f)),
    ];

    /// <summary>Lays the marks out on a stage and hands them to its director.</summary>
    public static void MarkOut(SceneObject stage, StageDirector director)
    {
        var introduced = Starts[..Entries.Length];
        Shot[] shots = [.. introduced.Select(Introduction), Opening, .. Tour];
        director.posSetupDancer = [.. stage.Mark("Entry", Entries)];
        director.posStartDancer = [.. stage.Mark("Start mark", Starts)];
        director.posRankDancer = [.. stage.Mark("Stage place", Places)];
        director.cameraDirector = [.. stage.Mark("Subject", [.. introduced.Select(mark => mark + Waist), Centre])];
        director.cameraDirections = [.. shots.Select(shot => new SceneObject(shot.Name).Under(stage.Transform).At(shot.From)
            .Holding(new SceneObject("End").At(shot.To - shot.From)).Transform)];
    }

    private static Shot Introduction(Vector3 mark, int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        return new(
            $"Introduction {index + 1}", mark + new Vector3(side * 1.1f, 0.8f, 4.3f), mark + new Vector3(side * -0.3f, 1.3f, 4));
    }

    private sealed record Shot(string Name, Vector3 From, Vector3 To);
}
