using Limelight.Content.Pictures;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Sets.Shows;
using Limelight.Engine.Particles;

namespace Limelight.Content.Sets.Catwalk;

/// <summary>The podium that is wheeled into the lobby for the result of a catwalk show.</summary>
internal static class Podium
{
    private const float StepRadius = 0.52f;

    /// <summary>Where everybody stands, by rank: three on the steps, and the rest on the floor beside them.</summary>
    public static readonly Vector3[] Places =
    [
        new(0, 0.8f, -3.4f), new(1.05f, 0.55f, -3.3f), new(-1.05f, 0.35f, -3.3f),
        new(1.75f, 0, -2.7f), new(-1.8f, 0, -2.8f), new(2.35f, 0, -3.1f),
    ];

    private static readonly Sprite[] Medals = [Icons.Medal1, Icons.Medal2, Icons.Medal3];

    private static readonly SetPiece Steps = new("Podium", mesh =>
    {
        Color[] metals = [Palette.Gold, Palette.Lavender, Palette.Peach];
        foreach (var (place, metal) in Places.Zip(metals))
            mesh.At(place with { Y = 0 }).Plinth(StepRadius, place.Y, metal, segments: 20);
    }, detail: Detail.Normal);

    public static SceneObject Build() => Steps.Build()
        .Holding(Places.Zip(Medals, (place, medal) => new SceneObject("Medal")
            .At(place.X, place.Y / 2, place.Z + StepRadius + 0.08f)
            .With(new SpriteRenderer { Sprite = medal, Width = place.Y * 0.4f + 0.2f })))
        .Holding(new SceneObject("Confetti").At(0, Confetti.Drop, -3)
            .With(new ParticleSystem { PlaysOnEnable = true, Main = Confetti.Shower with { Loops = true, Burst = 0 } }));

    /// <summary>What a camera with this offset follows to see the podium in the left half, beside the result table.</summary>
    public static Transform MarkViewpoint(SceneObject lobby, Vector3 followOffset)
    {
        var (eye, heading) = (new Vector3(-1.6f, 1.7f, 5.6f), Rotations.Euler(2, 180, 0));
        var mark = lobby.Mark("Podium view", eye - heading.Rotate(followOffset))[0];
        mark.LocalRotation = heading;
        return mark;
    }
}
