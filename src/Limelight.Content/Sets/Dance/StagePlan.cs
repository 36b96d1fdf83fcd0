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
        new(1.35f, 0, 0.35f), new(-1.35f, 0, 0.35f),
        new(-0.8f, 0, -1.05f), new(0.8f, 0, -1.05f), new(-2.15f, 0, -1.05f),
    ];

    // A joiner appears on the place that she adds, which nobody else can be holding.
    private static readonly Vector3[] Starts =
        [new(2.85f, 0, 0), new(0.95f, 0, 0.5f), new(-2.85f, 0, 0), new(-0.95f, 0, 0.5f), Places[4], Places[5]];

    private static readonly Vector3 Centre = new(-0.1f, 1.02f, 0.25f);

    /// <summary>Where an introduction aims, at her knees: she and her badges then stand above the stream's tap hint.</summary>
    private static readonly Vector3 Knees = new(0, 0.9f, 0);

    private static readonly Shot Opening = new("Opening", new(0, 4.6f, 14.5f), new(0, 1.9f, 8));

    /// <summary>Eight to a dance of sixteen bars, so that every cut falls on a bar line.</summary>
    private static readonly Shot[] Tour =
    [
        new("Push in", new(0.2f, 1.8f, 7.6f), new(-0.1f, 1.45f, 5.7f)),
        new("Low sweep", new(0.6f, 0.55f, 5.9f), new(-0.7f, 0.55f, 6)),
        new("Crane down", new(-2.6f, 4.2f, 6.3f), new(-0.7f, 2.2f, 5.9f)),
        new("Close truck", new(0.3f, 1.3f, 5.55f), new(-0.5f, 1.3f, 5.7f)),
        new("Over the crowd", new(-2.2f, 1.7f, 12.4f), new(1.2f, 1.9f, 11)),
        new("From above", new(2, 4.5f, 5.2f), new(0.3f, 3.3f, 5.6f)),
        new("From behind", new(-4.75f, 3.6f, -4.5f), new(-3.9f, 3.9f, -5.15f)),
        new("Low rise", new(-1.3f, 0.7f, 6.3f), new(0.3f, 1.8f, 6)),
    ];

    /// <summary>Lays the marks out on a stage and hands them to its director.</summary>
    public static void MarkOut(SceneObject stage, StageDirector director)
    {
        var introduced = Starts[..Entries.Length];
        Shot[] shots = [.. introduced.Select(Introduction), Opening, .. Tour];
        director.posSetupDancer = [.. stage.Mark("Entry", Entries)];
        director.posStartDancer = [.. stage.Mark("Start mark", Starts)];
        director.posRankDancer = [.. stage.Mark("Stage place", Places)];
        director.cameraDirector = [.. stage.Mark("Subject", [.. introduced.Select(mark => mark + Knees), Centre])];
        director.cameraDirections = [.. shots.Select(shot => new SceneObject(shot.Name).Under(stage.Transform).At(shot.From)
            .Holding(new SceneObject("End").At(shot.To - shot.From)).Transform)];
    }

    private static Shot Introduction(Vector3 mark, int index)
    {
        var side = index % 2 == 0 ? 1 : -1;
        var (from, to) = (new Vector3(side * 1.32f, 0.8f, 5.4f), new Vector3(side * -0.36f, 1.3f, 5.16f));
        return new($"Introduction {index + 1}", mark + from, mark + to);
    }

    private sealed record Shot(string Name, Vector3 From, Vector3 To);
}
