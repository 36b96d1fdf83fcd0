using Limelight.Content.Pictures;
using Limelight.Engine.Particles;

namespace Limelight.Content.Sets.Shows;

/// <summary>Coloured paper that flutters down over a stage.</summary>
internal static class Confetti
{
    /// <summary>The height above the floor from which it lasts all the way down.</summary>
    public const float Drop = 4.4f;

    public static ParticleSettings Shower => new()
    {
        Duration = 7,
        Burst = 110,
        Rate = 26,
        MostParticles = 260,
        Sprite = Ornaments.Confetti,
        Shape = EmitterShape.Box(9, 2, 6),
        Lifetime = (4, 5),
        Speed = (-1.3f, -0.7f),
        Size = (0.07f, 0.12f),
        Angle = (0, 360),
        Spin = (-180, 180),
        Tumble = (0.6f, 1.6f),
        Orbit = 7,
        Colors = [Palette.Gold, Palette.Pink, Palette.White, Palette.Sky, Palette.Mint],
    };
}
