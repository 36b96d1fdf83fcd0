/*
 * Builds the dance arena: a hall, a stage structure, LED models for wall and floor, beams, a crowd
 * and pyrotechnics. Build creates one conductor from the caller's music and passes it to all the
 * parts that move or light up, while hall and structure stay fixed. Lamps and Pillars are each
 * read by more than one part, so that lights and casings coincide. Preparations lists work on the
 * models that a caller can run ahead of Build.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Pictures;
using Limelight.Content.Scenes;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Sets.Shows;
using Limelight.Engine.Audio;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Dance;

/// <summary>The arena of the dance show: a round stage of light before a wall of LEDs, under trusses, amid a crowd.</summary>
public static class ConcertStage
{
    private const float Radius = 4.7f, Back = -5.4f, Pit = -1.25f;
    private const float WallWidth = 9.6f, WallHeight = 4.5f, RigHeight = 4.95f;
    private const int FloorRings = 9;

    private static readonly Beams.Lamp[] Lamps =
    [
        .. new Beams.Lamp(new(1.1f, 4.4f, -4.7f), new(1.2f, 0, -1.6f), 1.9f).AndMirrored,
        .. new Beams.Lamp(new(3.3f, 4.4f, -4.7f), new(2.6f, 0, -0.8f), 2.2f).AndMirrored,
        .. new Beams.Lamp(new(4.2f, 0.35f, -3.6f), new(4, 7, -3), 3.4f).AndMirrored,
        .. new Beams.Lamp(new(4.9f, 0.35f, -0.9f), new(6.2f, 7, 1), 2.4f).AndMirrored,
    ];

    /// <summary>
    /// One model per figure. Each also contains the side pillars, which show chevrons whatever the
    /// wall shows.
    /// </summary>
    private static readonly Model[] WallFigures =
        [.. new[] { LedWall.Hearts, LedWall.Stars, LedWall.Rays, LedWall.Diamonds }.Select(Walls)];

    /// <summary>
    /// The first figure gives a whole ring one band, so it forms circles. The second adds up to 15
    /// around the ring and forms a spiral: a tile at 0.375 turns in ring 2 gets 2 + 6 = 8.
    /// </summary>
    private static readonly Model[] FloorFigures = [Floor((ring, _) => ring), Floor((ring, turns) => ring + (int)(turns * 16))];

    // Centred behind the wall, it is drawn last and fills only what the stage leaves free.
    private static readonly SetPiece Hall = new("Hall", mesh => mesh.At(0, Pit, Back - 1).Arena(23), detail: Detail.Normal);
    private static readonly SetPiece Structure = new("Structure", DrawStructure, detail: Detail.Normal);

    /// <summary>
    /// Four rows of 22, 20, 18 and 16 make 76 fans. Rows further back stand higher and span a
    /// narrower arc, from 0.22 turns either side in the first to 0.139 in the last. Half a turn is
    /// added so that they face the stage.
    /// </summary>
    private static readonly Crowd Fans = new(Enumerable.Range(0, 4).SelectMany(row =>
        Spread(22 - row * 2, -0.22f + row * 0.027f, 0.22f - row * 0.027f)
            .Select(turns => (Around(turns, 7 + row * 0.9f, Pit + row * 0.1f), turns * 360 + 180))));

    public static IEnumerable<Action> Preparations =>
    [
        Hall.Prepare,
        Structure.Prepare,
        .. Fans.Preparations,
        .. WallFigures.Concat(FloorFigures).Select(figure => (Action)(() => figure.At(Detail.Normal))),
    ];

    /// <summary>The set, with the middle of its floor at the origin. <see cref="StagePlan"/> adds the marks.</summary>
    /// <param name="music">The source whose song the lights follow.</param>
    public static SceneObject Build(Func<AudioSource?> music)
    {
        // Music comes as a function, so its source may still be null, or change, after the set is
        // built.
        var conductor = new Conductor(music);
        return ShownWhile.InSight(new SceneObject("Concert stage").With(conductor).Holding(
            Hall.Build(),
            Structure.Build(),
            Fans.Build(conductor),
            new SceneObject("LED wall").With(new LightPanel(conductor, WallFigures)),
            new SceneObject("LED floor").With(new LightPanel(conductor, FloorFigures) { ShowsDiodes = false }),
            new SceneObject("Beams").With(new Beams(conductor, Lamps)),
            Pyrotechnics.Build(conductor)));
    }

    private static Model Walls(Func<Vector2, float> figure) => MeshBuilder.Model("LED wall", Detail.Normal, mesh =>
    {
        mesh.At(0, 0.1f, Back).Leds(WallWidth, WallHeight, figure);
        foreach (var (pillar, height) in Pillars(mesh))
            pillar.At(0, 0.1f, 0.11f).Leds(0.9f, height, LedWall.Chevrons);
    });

    /// <summary>
    /// Walls puts LEDs on these pens and DrawStructure puts casings on them, so both have to come
    /// from here. Going outwards, the pillars step forward by 1.05, turn further inwards and shrink
    /// from 4.5 to 3.9 and 3.3.
    /// </summary>
    private static IEnumerable<(MeshBuilder Pen, float Height)> Pillars(MeshBuilder mesh) =>
        from side in mesh.BothSides()
        from i in Enumerable.Range(0, 3)
        select (side.At(6.1f + i * 1.05f, 0, Back + 0.5f + i * 1.05f).Turned(-30 - i * 12), 4.5f - i * 0.6f);

    /// <summary>Rings of tiles, dim in the middle so that the dancers stand out.</summary>
    private static Model Floor(Func<int, float, int> bandOf) => MeshBuilder.Model("LED floor", Detail.Normal, mesh =>
    {
        // Nine rings share 4.7 - 0.25 = 4.45 m, which leaves a rim of 0.25 uncovered. The joint is
        // taken from the inner side of each ring.
        const float RingWidth = (Radius - 0.25f) / FloorRings, Joint = 0.035f;
        for (var ring = 0; ring < FloorRings; ring++)
        {
            // Outer rings get more tiles as their circumference grows. The counts have to divide
            // 32, because each tile is drawn with 32 / tiles segments, which gives all rings 32
            // segments and the same roundness.
            var (inner, tiles) = (ring * RingWidth + Joint, ring < 2 ? 8 : ring < 5 ? 16 : 32);
            var glass = mesh.Facing(Vector3.UnitY).Colored(Color.White * Mix(0.85f, 1, Ramp(2, FloorRings, ring)));
            foreach (var tile in Enumerable.Range(0, tiles))
            {
                var pane = LightPanel.Band(glass, bandOf(ring, (float)tile / tiles));
                pane.Sheet(Segments.Exactly(32 / tiles), Segments.Exactly(1), (u, v) =>
                {
                    var radius = inner + v * (RingWidth - Joint);
                    // Converts half a joint from metres into turns, so that joints do not widen
                    // outwards: at radius 1 it is 0.0028 turns, at radius 4 only 0.0007.
                    var gap = Joint / 2 / (MathF.Tau * radius);
                    return Around(Mix((float)tile / tiles + gap, (tile + 1f) / tiles - gap, u), radius, 0.004f);
                });
            }
        }
    });

    private static void DrawStructure(MeshBuilder mesh)
    {
        var (casing, neon) = (mesh.Colored(Rigging.Casing), mesh.Glowing().Colored(Decor.Rose.Lighter(0.35f)));
        // The dark disc lies 8 mm under the LED tiles and shows through their joints.
        casing.Glowing().At(0, -0.004f, 0).Flat().Disc(Radius, 32);
        casing.Glowing().Graded(Palette.Violet, Lighting.Darkness).Lathe(Segments.Exactly(32), (Radius, 0), (Radius, Pit));
        neon.Torus(Radius, 0.06f, 32, 3);
        casing.Glowing().At(0, Pit / 2 - 0.02f, -3.4f).Box(18.6f, -Pit, 5.4f);
        // The casing's front is at Back - 0.02, just behind the LEDs at Back. The pillars keep a
        // similar gap, with casings to 0.1 and LEDs at 0.11.
        casing.At(0, WallHeight / 2 + 0.1f, Back - 0.12f).Box(WallWidth + 0.3f, WallHeight + 0.3f, 0.2f);
        foreach (var bulb in mesh.AllRound(40))
            bulb.At(0, -0.26f, Radius + 0.02f).Bulb(0.075f);
        foreach (var (pillar, height) in Pillars(casing))
            pillar.At(0, height / 2 + 0.1f, 0).Box(1.04f, height + 0.2f, 0.2f);

        mesh.Truss(new(-5.5f, RigHeight, -4.8f), new(5.5f, RigHeight, -4.8f));
        foreach (var side in mesh.BothSides())
        {
            side.Truss(new(5.25f, 0, -4.8f), new(5.25f, RigHeight, -4.8f));
            side.At(6.3f, 0, -1.4f).Turned(-18).Speakers(2);
            side.At(7.3f, 0, -1.3f).Turned(-24).Speakers(1);
            // The rod follows the front edge of the platform drawn above, which ends at z -3.4 +
            // 2.7 = -0.7 and x 18.6 / 2 = 9.3.
            side.Glowing().Colored(Decor.Aqua.Lighter(0.3f)).Rod(new(Radius, 0, -0.7f), new(9.3f, 0, -0.7f), 0.05f, 3);
        }

        foreach (var lamp in Lamps)
            mesh.Housing(lamp);
    }
}
