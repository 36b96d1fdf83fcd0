/*
 * Starts a confetti shower whenever the song enters a new stretch of 32 beats. Build hands one
 * particle system both to the scene and to the component, so that what OnUpdate plays is what the
 * scene holds. Each update works out the current stretch and compares it with the one remembered
 * from the update before.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Shows;
using Limelight.Engine.Particles;

namespace Limelight.Content.Sets.Dance;

/// <summary>Fires the confetti and the fountains of sparks as the chorus comes in, and every eight bars from then on.</summary>
internal sealed class Pyrotechnics(Conductor conductor, ParticleSystem charges) : Component
{
    private const int BeatsPerSalvo = 32;

    private static readonly Vector3[] Fountains =
        [new(1.5f, 0, -3.6f), new(-1.5f, 0, -3.6f), new(3.3f, 0, -2.4f), new(-3.3f, 0, -2.4f)];

    private int _salvo = -1;

    public static SceneObject Build(Conductor conductor)
    {
        var confetti = new ParticleSystem { Main = Confetti.Shower };
        // The fountains are children of the raised confetti object, so their negative Y cancels
        // its drop height.
        return new SceneObject("Pyrotechnics").With(new Pyrotechnics(conductor, confetti)).Holding(
            new SceneObject("Confetti").At(0, Confetti.Drop, 0).With(confetti).Holding(Fountains.Select(place =>
                new SceneObject("Fountain").At(place with { Y = -Confetti.Drop }).With(new ParticleSystem { Main = Sparks }))));
    }

    private static ParticleSettings Sparks => new()
    {
        Duration = 2.6f,
        Rate = 70,
        Sprite = Ornaments.Sparkle,
        Shape = EmitterShape.Cone(7, 0.04f),
        Lifetime = (0.7f, 1.1f),
        Speed = (4.5f, 7),
        Gravity = 7,
        Size = (0.1f, 0.2f),
        Colors = [Palette.White, Palette.Butter],
        EndColor = Palette.Gold,
    };

    protected override void OnUpdate()
    {
        // Beat 31.9 gives salvo 0 and beat 32 gives 1. Before the song it is -1, so a restarted
        // song fires salvo 0 again.
        var salvo = conductor.Song < 0 ? -1 : (int)MathF.Floor(conductor.Beat / BeatsPerSalvo);
        if (salvo >= 0 && salvo != _salvo)
            charges.Play();
        _salvo = salvo;
    }
}
