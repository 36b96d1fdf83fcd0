/*
 * Models four coloured light cones and a layered star as set pieces, then wraps them in inactive
 * scene objects that stay dark until switched on. Build pairs the cones with Places by index, and
 * Studios marks the light positions of its rooms from the same list, so the order of Places ties a
 * cone's swing to the spot it was worked out for. The drawing methods share Light, which gives
 * them one material slot, a glow and a common facing.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Widgets;
using Limelight.Engine.Particles;
using Limelight.Game.Livestream.Effects;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Livestream;

/// <summary>
/// What lights up while the power bar is in its perfect zone: swinging beams, and a great star behind the player.
/// </summary>
public static class Spotlights
{
    private const float Throw = 3.3f;

    public static readonly IReadOnlyList<Vector3> Places =
        [new(-2.3f, 2.9f, -1.1f), new(-1.1f, 2.9f, -1.05f), new(1.1f, 2.9f, -1.05f), new(2.3f, 2.9f, -1.1f)];

    private static readonly Color[] Gels = [Palette.Sky, Palette.Pink, Palette.Gold, Palette.Lilac];
    /// <summary>
    /// Static fields are filled from top to bottom, so Gels has to stay above this one.
    /// </summary>
    private static readonly SetPiece[] Beams = [.. Gels.Select(color => new SetPiece("Beam", mesh => Beam(mesh, color)))];

    private static readonly SetPiece Rays = new("Rays", mesh =>
    {
        const int Count = 12;
        for (var i = 0; i < Count; i++)
        {
            // At v = 0 the whole vector is zero, so the sheet pinches to a point in the middle and
            // opens to 0.46 wide at a distance of 1.9. Twelve of them stand 30 degrees apart.
            mesh.Turned(roll: 360f * i / Count).Light().Graded(Palette.Butter, Palette.Butter.WithAlpha(0))
                .Sheet(1, 1, (u, v) => new Vector3((u - 0.5f) * 0.24f, 1, 0) * v * 1.9f);
        }
    });

    private static readonly SetPiece Star = new("Star", mesh =>
    {
        var outline = Contours.Star(5, 0.56f);
        (float From, float To, Color Inner, Color Outer)[] bands =
        [
            (0, 0.84f, Palette.White, Palette.Gold.Lighter(0.45f)), (0.84f, 0.88f, Palette.White, Palette.White),
            (0.88f, 1, Palette.Gold, Palette.Orange), (1, 1.04f, Palette.White, Palette.White),
            (1.04f, 1.2f, Palette.Butter.WithAlpha(0.8f), Palette.Butter.WithAlpha(0)),
        ];
        foreach (var (from, to, inner, outer) in bands)
        {
            // The sheet has one column per corner of the outline, so u * Length lands on whole
            // corners, and the modulo brings u = 1 back to corner 0 to close the star. Each band
            // starts at the radius where the last one ended, which leaves no gap.
            mesh.Light().Graded(inner, outer).Sheet(Segments.Exactly(outline.Length), 1, (u, v) =>
                outline[Scalar.Round(u * outline.Length) % outline.Length].WithZ() * Mix(from, to, v) * 1.12f);
        }
    });

    /// <summary>Neighbours swing against each other, and the outer ones lean inwards.</summary>
    public static LivestreamLight[] Build() => [.. Beams.Zip(Places, (beam, place) =>
    {
        // An outer lamp at x = -2.3 leans 20.7 and goes from 0.7 to 40.7 degrees, while its
        // neighbour at -1.1 leans 9.9 and goes from 29.9 to -10.1. So minAngle may be the larger
        // of the two.
        var (lean, swing) = (-place.X * 9, MathF.Sign(place.X) * (MathF.Abs(place.X) > 2 ? 20 : -20));
        var cone = beam.Build();
        return new SceneObject("Stream light").Inactive().Holding(cone).Add(
            new LivestreamLight { trans = cone.Transform, minAngle = lean + swing, maxAngle = lean - swing, duration = 1.05f });
    })];

    public static SceneObject StarBackdrop() => new SceneObject("Star backdrop").Inactive().Holding(
        Rays.Build().At(0, 0, -0.08f).Spinning(24),
        Star.Build().Pulsing(0.04f, 0.55f).Rocking(5, 2.2f),
        new SceneObject("Sparkles").At(0, 0, 0.1f).With(new ParticleSystem
        {
            PlaysOnEnable = true,
            Main = new()
            {
                Loops = true,
                Rate = 16,
                Sprite = Ornaments.Sparkle,
                Colors = [Palette.White, Palette.Butter],
                Shape = EmitterShape.Box(3.4f, 2.2f, 0),
                Speed = 0.25f,
                Size = (0.12f, 0.28f),
                SizeOverLife = ParticleSettings.Twinkle,
            },
        }));

    private static MeshBuilder Light(this MeshBuilder mesh) => mesh.InSlot(SetPiece.Veil).Glowing().Facing(Vector3.UnitZ);

    /// <summary>
    /// The tip lies at the origin, so that turning the cone swings it about its lamp. It widens
    /// from 0.06 to 0.85 over the throw, while the alpha falls from 0.8 to nothing.
    /// </summary>
    private static void Beam(MeshBuilder mesh, Color color) => mesh.Light()
        .Colored(spot => color.Lighter(0.7f * Arch(spot.U) * (1 - spot.V)).WithAlpha(0.8f * (1 - spot.V)))
        .Sheet(4, 4, (u, v) => new((u - 0.5f) * Mix(0.06f, 0.85f, v), -Throw * v, 0));
}
