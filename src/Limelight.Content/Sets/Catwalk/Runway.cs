/*
 * Builds the catwalk hall around the route in RunwayPlan, whose Length and Exit place the walks,
 * the round head and the curtained booth. Draw models the fixed structure, while lights, crowd,
 * beams and flashes are separate objects. Build joins them under one root and hands a single
 * conductor to the crowd, the lights and the beams. The walking surface is at y 0, and the
 * audience's floor lies at Pit below it.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Sets.Shows;
using Limelight.Engine.Particles;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Catwalk.RunwayPlan;

namespace Limelight.Content.Sets.Catwalk;

/// <summary>The hall of the catwalk: a bright runway out of a glowing heart, between flashing cameras.</summary>
internal static class Runway
{
    private const float Width = 2.2f, Back = -1.6f, Pit = -1.15f, HeadRadius = 1.7f, WallWidth = 10.8f, WallHeight = 4.8f;

    /// <summary>
    /// Read twice: Build gives them to Beams for the light, and Draw puts a housing at each, so a
    /// change here moves both together.
    /// </summary>
    private static readonly Beams.Lamp[] Lamps =
    [
        .. new Beams.Lamp(new(2.6f, 0.35f, -0.6f), new(3.2f, 7, 0), 2.2f).AndMirrored,
        .. new Beams.Lamp(new(4.6f, 0.35f, -0.6f), new(4.2f, 7, 1), 2.6f).AndMirrored,
        .. new Beams.Lamp(new(2.4f, 4.6f, 6), new(0.4f, 0, 7.5f), 0.8f).AndMirrored,
    ];

    private static readonly Model Lights = MeshBuilder.Model("Runway lights", Detail.Normal, mesh =>
    {
        // Adding 0.9 to the sampled point moves the hearts 0.9 towards lower y on the wall.
        mesh.At(0, 0, Back).Leds(WallWidth, WallHeight, point => LedWall.Hearts(point + new Vector2(0, 0.9f)));
        foreach (var side in mesh.BothSides())
        {
            // The lights stop at 11 - 1.7 = 9.3, where the round head begins. Both sides count
            // with the same index, so lights opposite each other share a band.
            foreach (var (i, along) in Spread(24, 0.5f, Length - HeadRadius).Index())
                LightPanel.Band(side, i).At(Width / 2 - 0.13f, 0.006f, along).Flat().Panel(0.16f, 0.33f);
        }
    });

    private static readonly SetPiece Structure = new("Runway", Draw, Lettering.Logo.AsTexture(), Detail.Normal);

    /// <summary>
    /// Each row back stands 0.95 further out and 0.32 higher. On the negative side, places from 9.4
    /// onwards are left out, because the side walk crosses there between z 10.2 and 11.8. The angle
    /// changes sign with the side, so both halves face the runway.
    /// </summary>
    private static readonly Crowd Audience = new(
        from row in Enumerable.Range(0, 3)
        from side in new[] { 1, -1 }
        from along in Spread(13, 1.2f + row * 0.3f, 11.2f + row * 0.3f)
        where side > 0 || along < Length - 1.6f
        select (new Vector3(side * (2.9f + row * 0.95f), Pit + row * 0.32f, along), side * -75f));

    public static SceneObject Build()
    {
        // The function returns null, so this conductor has no song to follow.
        var conductor = new Conductor(music: () => null);
        return ShownWhile.InSight(new SceneObject("Runway hall").With(conductor).Holding(
            Structure.Build(),
            Audience.Build(conductor),
            new SceneObject("Lights").With(new LightPanel(conductor, [Lights])),
            new SceneObject("Beams").With(new Beams(conductor, Lamps)),
            Flashes().At(3.5f, 0.9f, 6),
            Flashes().At(-3.5f, 0.9f, 5)));
    }

    private static SceneObject Flashes() => new SceneObject("Flashes").With(new ParticleSystem
    {
        PlaysOnEnable = true,
        Main = new()
        {
            Loops = true,
            Rate = 11,
            Sprite = Ornaments.Sparkle,
            Shape = EmitterShape.Box(1.8f, 0.6f, 9),
            Lifetime = (0.2f, 0.32f),
            Size = (0.35f, 0.7f),
            Angle = (-20, 20),
            SizeOverLife = ParticleSettings.Twinkle,
            IsAdditive = true,
        },
    });

    private static void Draw(MeshBuilder mesh)
    {
        mesh.At(0, Pit, 5).Arena(15);
        Walkway(mesh.At(0, 0, Back), Width, Length - Back);
        // Turned to run along -x, this walk is 6 m long and ends 1 m past Exit. It and the cross
        // walk below lie 4 mm lower than the main walk, so that the overlapping tops do not share
        // a plane and flicker.
        Walkway(mesh.At(0, -0.004f, Length).Turned(-90), 1.6f, -Exit.X + 1);
        Walkway(mesh.At(WallWidth / 2, -0.004f, Back + 0.9f).Turned(-90), 1.8f, WallWidth);

        var head = mesh.At(0, 0, Length).Glowing();
        head.Graded(Palette.Violet, Lighting.Darkness).Lathe(Segments.Exactly(28), (HeadRadius, 0), (HeadRadius, Pit));
        // Disc and star continue the same layering, 4 and 8 mm above the walk.
        head.At(0, 0.004f, 0).Flat().Graded(Color.White, Palette.Blush).Disc(HeadRadius, 28);
        head.At(0, 0.008f, 0).Flat().Scaled(1.1f).Colored(Decor.Honey).Face(Contours.Star());
        head.Colored(Decor.Velvet).Torus(HeadRadius, 0.035f, 28, 3);

        mesh.Truss(new(-5.6f, WallHeight + 0.2f, Back + 0.3f), new(5.6f, WallHeight + 0.2f, Back + 0.3f));
        mesh.Truss(new(-5.6f, 5.1f, 6), new(5.6f, 5.1f, 6));
        foreach (var side in mesh.BothSides())
        {
            // Starting at Pit, the curtain is 4.8 + 1.15 + 0.3 = 6.25 tall and so reaches y 5.1,
            // just above the truss at 5.0.
            side.At(WallWidth / 2 + 0.5f, Pit, Back + 0.3f).Curtain(1.8f, WallHeight - Pit + 0.3f, 5, Decor.Velvet);
            side.At(1.75f, 0, Back + 0.7f).Topiary(Decor.Ivory, Decor.Rose);
        }

        foreach (var lamp in Lamps)
            mesh.Housing(lamp);
        // The booth's mouth is 0.8 m before Exit, so a model who reaches her last mark is already
        // inside.
        Wings(mesh.At(Exit + new Vector3(0.8f, 0, 0)));
        foreach (var x in (float[])[-3.5f, 3.5f])
            mesh.At(x, 3.7f, Back + 0.2f).Picture(3.2f, 1.28f);
    }

    /// <summary>A white walk on a dark base, running from the pen along +z.</summary>
    private static void Walkway(MeshBuilder mesh, float width, float length)
    {
        // The base's top ends 2 cm below the walk, which keeps it clear of the sheet and of the
        // lowered side walks.
        mesh.Colored(Palette.Violet).At(0, Pit / 2 - 0.02f, length / 2).Box(width, -Pit, length);
        mesh.Glowing().Facing(Vector3.UnitY).Colored(spot => Color.Lerp(Palette.Lavender.Deeper(0.3f), Color.White, Arch(spot.U)))
            .Sheet(Segments.Exactly(4), Segments.Exactly(1), (u, v) => new((u - 0.5f) * width, 0, v * length));
    }

    /// <summary>The curtained booth in which the side walk ends, open towards +x.</summary>
    private static void Wings(MeshBuilder mesh)
    {
        const float Height = 2.9f, Depth = 2;
        mesh.At(-Depth / 2, Pit, 0.9f).Curtain(Depth, Height - Pit, 6, Decor.Velvet);
        mesh.At(-Depth / 2, Pit, -0.9f).Curtain(Depth, Height - Pit, 6, Decor.Velvet.Deeper(0.5f));
        // This curtain crosses the booth at its +x end. It starts at walk level, not at Pit like
        // the side curtains, because it hangs over the walk itself.
        mesh.Turned(90).Curtain(1.8f, Height, 5, Decor.Velvet.Deeper(0.2f));
        mesh.Gilded().At(-Depth / 2, Height, 0).Box(Depth + 0.3f, 0.22f, 2.1f);
    }
}
