/*
 * Provides the confetti settings that several screens adapt, and two bursts made of a ring and
 * sparks. Tap and Pop differ only in name, size, spark and number, and both go through Splash.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Particles;
using Limelight.Engine.UI;

namespace Limelight.Content.Screens.Livestream;

/// <summary>Small bursts on the screen, which switch themselves off when they have played.</summary>
public static class Splashes
{
    /// <summary>
    /// Serves as both the ring's time and the longest spark's life, so no spark outlives the Cameo.
    /// </summary>
    private const float Seconds = 0.5f;
    private static readonly Color[] Festive = [Palette.Pink, Palette.Gold, Palette.Mint, Palette.Sky, Palette.White];

    /// <summary>Falls from a line as wide as the screen.</summary>
    public static ParticleSettings Confetti => new()
    {
        Sprite = Ornaments.Confetti,
        Colors = Festive,
        Shape = EmitterShape.Box(2200, 0, 0),
        Speed = (-620, -320),
        Lifetime = (1.2f, 2.2f),
        Size = (22, 38),
        Angle = (0, 360),
        Spin = (-240, 240),
        Tumble = (0.6f, 1.4f),
    };

    public static SceneObject Tap() => Splash("Tap splash", 190, Ornaments.Heart, sparks: 6);

    public static SceneObject Pop() => Splash("Bubble splash", 360, Ornaments.Star, sparks: 16);

    private static SceneObject Splash(string name, float size, Sprite spark, int sparks)
    {
        var ring = Images.Icon(Ornaments.Ring, size).Expose(out Image image);
        // Speed grows with size, so sparks keep pace with the ring: 380 to 608 for a tap of 190.
        var burst = new ParticleSettings
        {
            Sprite = spark,
            Colors = Festive,
            Burst = sparks,
            Speed = (size * 2, size * 3.2f),
            Drag = 4,
            Lifetime = (Seconds * 0.7f, Seconds),
            Size = (38, 60),
            SizeOverLife = ParticleSettings.Twinkle,
        };
        // Switching the node on starts the sparks and the Cameo together. The ring grows quickly
        // and fades by a square: halfway through, its scale is 0.875 and its alpha 0.25.
        return Ui.Node(name).Inactive().Holding(ring).With(
            new ParticleSystem { Main = burst, PlaysOnEnable = true },
            new Cameo(Seconds, t => (ring.Transform.LocalScale, image.Alpha) = (new(Ease.OutCubic.Apply(t)), (1 - t) * (1 - t))));
    }
}
