/*
 * Adds the fixed parts of a show's hall to a mesh: girders, lamp housings, loudspeakers and the
 * hall itself. Each method extends MeshBuilder, works in the space of the pen it is given and
 * needs no other to have run. Housing takes the same Lamp record as Beams, so a casing points
 * along the middle of its beam's sweep and stays still while the beam moves.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Sets.Shows;

/// <summary>What a hall for a show is built of.</summary>
internal static class Rigging
{
    public static readonly Color Casing = Color.Hex(0x2c1a58);

    private const int LightsInTheStands = 420;
    private const float TrussRadius = 0.24f, BraceLength = 0.62f;

    private static readonly Color Steel = Color.Hex(0xb7a6ee);

    /// <summary>A three-cornered lattice girder.</summary>
    public static void Truss(this MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var (steel, length) = (mesh.Colored(Steel).At(from).Aimed(to - from), Vector3.Distance(from, to));
        // Whole bays are stretched or squeezed to fit, so the last ends exactly at `to`: a length
        // of 5 gives 8 bays of 0.625. The length must round to at least one bay, because Corner
        // divides by the count.
        var braces = Scalar.Round(length / BraceLength);
        for (var chord = 0; chord < 3; chord++)
            steel.Rod(Corner(chord, 0), Corner(chord, braces), 0.04f, 3);
        for (var i = 0; i < braces; i++)
        {
            // Two zigzags start from chord 0, this one to chord 1 and the next to chord 2. Each
            // brace begins where the last one ended, and the side between chords 1 and 2 stays
            // open.
            steel.Rod(Corner(i % 2, i), Corner(1 - i % 2, i + 1), 0.022f, 3);
            steel.Rod(Corner(i % 2 * 2, i), Corner(2 - i % 2 * 2, i + 1), 0.022f, 3);
        }

        Vector3 Corner(int chord, int brace) =>
            new(Sin(chord / 3f) * TrussRadius, Cos(chord / 3f) * TrussRadius, length * brace / braces);
    }

    /// <summary>The housing behind a lamp's lens.</summary>
    public static void Housing(this MeshBuilder mesh, Beams.Lamp lamp) => mesh.Colored(Casing.Lighter(0.12f)).At(lamp.Lens)
        .Aimed(lamp.Target - lamp.Lens).Turned(pitch: -90)
        .Lathe(Segments.Exactly(6), (0, 0.46f), (0.15f, 0.4f), (0.19f, 0.06f), (0, 0.06f));

    /// <summary>A stack of loudspeakers that stands on the pen.</summary>
    public static void Speakers(this MeshBuilder mesh, int cabinets)
    {
        for (var i = 0; i < cabinets; i++)
        {
            // Cabinets are 0.8 high but 0.84 apart, which leaves a dark seam between them.
            var cabinet = mesh.At(0, 0.42f + i * 0.84f, 0);
            cabinet.Colored(Casing.Lighter(0.1f)).Box(0.9f, 0.8f, 0.7f);
            // The front of the box lies at 0.35, so the discs are stepped out to 0.36 and 0.37 to
            // keep the surfaces from flickering through each other.
            cabinet.At(0, 0, 0.36f).Glowing().Colored(Decor.Orchid).Disc(0.33f, 12);
            cabinet.At(0, 0, 0.37f).Glowing().Graded(Steel, Lighting.Darkness).Disc(0.29f, 12);
        }
    }

    /// <summary>The dark hall round a show, its far stands twinkling with lights. Its floor lies at the pen.</summary>
    public static void Arena(this MeshBuilder mesh, float radius)
    {
        var (hall, haze) = (mesh.Glowing(), Color.Hex(0x53268f));
        // The floor runs one unit past the walls, so no gap opens at their foot.
        hall.Flat().Graded(haze, Lighting.Darkness).Disc(radius + 1, 16);
        hall.InsideOut().Colored(spot => Color.Lerp(Lighting.Darkness, haze, Bump(2.5f, 6, spot.Position.Y)))
            .Lathe(Segments.Exactly(16), (0, 16), (radius, 9), (radius, 5.5f), (radius, 2.5f), (radius, 0));
        Color[] lights = [Decor.Rose, Decor.Aqua, Decor.Lamplight, Decor.Orchid];
        for (var i = 0; i < LightsInTheStands; i++)
        {
            // Turning before moving out spreads the lights round the hall, 0.6 inside the wall.
            // Seven tiers lie 0.75 apart: light 9 is in tier 2, between 2.3 and 2.8 high, and
            // takes colour 1.
            hall.Turned(Scatter(i) * 360).At(0, 0.8f + i % 7 * 0.75f + Scatter(i + 1000) * 0.5f, 0.6f - radius)
                .Scaled(0.05f + 0.06f * Scatter(i + 2000)).Colored(lights[i % lights.Length]).Face(Contours.Circle(4));
        }
    }
}
