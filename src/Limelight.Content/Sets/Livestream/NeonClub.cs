/*
 * Builds the night club from a fixed SetPiece and a few separate ones for the equaliser bars,
 * which have to be objects of their own because Equaliser scales them over time. Draw makes the
 * wall, floor, podium and signs, then runs Wing on both sides with a mirrored builder. Almost
 * everything that shines passes through Neon, which turns a closed outline into a tube with a
 * haze; the haze goes into the veil slot, since that is where SetPiece has a blended material.
 */
using Limelight.Content.Modelling;
using Limelight.Content.Sets.Kit;
using Limelight.Content.Widgets;
using static Limelight.Content.Modelling.Shaping;
using static Limelight.Content.Sets.Livestream.Backdrops;

namespace Limelight.Content.Sets.Livestream;

/// <summary>A night club of neon tubes and loudspeakers, whose wall is one great equaliser.</summary>
internal static class NeonClub
{
    private const int BarGroups = 4;
    private static readonly Color Ink = Color.Hex(0x1e1444), Grape = Color.Hex(0x5a2a9c), Steel = Color.Hex(0x8f86c8);
    private static readonly Color Magenta = Color.Hex(0xff4fc0), Cyan = Color.Hex(0x3fe6ff), Lemon = Color.Hex(0xffe65c);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Magenta and
    /// Cyan.
    /// </summary>
    private static readonly Color[] Gels = [Magenta, Cyan, Color.Hex(0xa56bff)];
    /// <summary>
    /// The corners go round counter-clockwise, and the first is not repeated at the end, as Neon
    /// closes the outline itself.
    /// </summary>
    private static readonly Vector2[] Bolt =
        [new(0.3f, 1), new(-0.55f, -0.12f), new(-0.05f, -0.12f), new(-0.3f, -1), new(0.55f, 0.2f), new(0.05f, 0.2f)];

    public static readonly SetPiece Set = new("Neon club", Draw, detail: Detail.Normal);

    /// <summary>
    /// The cells are drawn upwards from the floor at zero, so when Equaliser scales a group between
    /// 0.65 and 1.05 in height, the bars grow from their foot.
    /// </summary>
    private static readonly SetPiece[] Bars = [.. Enumerable.Range(0, BarGroups).Select(group => new SetPiece("Bars", wall =>
    {
        // Bars 0, 1, 2 and 3 go to groups 0, 3, 2 and 1, and so on, so each bar is in just one
        // group and neighbours move differently. This needs BarGroups to have no factor in common
        // with 3: with 3 groups, all the bars would land in the first.
        foreach (var (i, x) in Spread(53, -Width / 2, Width / 2).Index().Where(bar => bar.Index * 3 % BarGroups == group))
        {
            // The bar's index decides its height, from 7 cells up to 14, and from the tenth cell
            // on the colour is fully Magenta.
            for (var cell = 0; cell < 7 + 7 * Scatter(i); cell++)
                wall.At(x, 0.1f + cell * 0.15f, 0).Glowing().Colored(Color.Lerp(Cyan, Magenta, Math.Min(1, cell / 9f)) * 0.85f)
                    .Panel(0.23f, 0.1f);
        }
    }))];

    /// <summary>The bars jump in a few groups, each at a pace of its own.</summary>
    public static IEnumerable<SceneObject> Equaliser() => Bars.Select((bars, group) => bars.Build().At(0, 0, WallZ + 0.04f)
        .With(new Flourish((it, time) =>
            it.LocalScale = new(1, 0.65f + 0.4f * MathF.Abs(Sin(time * (0.53f + group * 0.18f))), 1))));

    private static void Draw(MeshBuilder room)
    {
        room.OnWall(lift: 0).Band(Width, 0, Height, Grape, Ink);
        room.Subfloor(Ink);
        // One number decides everything about a tile. Below 0.36 it is lit, and its hundredths
        // choose the gel: 0.205 gives 20 % 3, the third. Otherwise the same number sets how far
        // the dark tile goes from Ink to Grape. The factors 31 and 7 keep the numbers of tiles
        // distinct for up to 31 rows.
        room.Tiles(new(0.64f), (column, row) => Scatter(column * 31 + row * 7) is var lot && lot < 0.36f
            ? Color.Lerp(Gels[(int)(lot * 100) % Gels.Length], Grape, 0.3f)
            : Color.Lerp(Ink, Grape, lot * 0.8f), joint: 0.04f);
        var podium = room.At(0, 0.006f, 0.1f).Flat();
        podium.Glowing().Graded(Gels[2], Ink).Disc(1.45f, 48);
        Neon(podium.At(0, 0, 0.01f), Contours.Circle(48), 1.45f, Cyan);
        Sunset(room.OnWall(0, 1.35f, 0.3f));
        Neon(room.OnWall(2.15f, 2.2f, 0.2f).Turned(roll: 12), Contours.HeartOf(40), 0.34f, Magenta);
        Neon(room.OnWall(-2.15f, 2.2f, 0.2f).Turned(roll: -8), Bolt, 0.42f, Lemon);
        foreach (var side in room.BothSides())
            Wing(side);
    }

    private static void Wing(MeshBuilder side)
    {
        Speaker(side.At(2.05f, 0, -2.1f).Turned(yaw: -14), Cyan);
        // Stands on the first speaker, whose cabinet is 0.92 high.
        Speaker(side.At(2.05f, 0.92f, -2.1f).Turned(yaw: -22).Scaled(0.68f), Magenta);
        Speaker(side.At(2.85f, 0, -1.9f).Turned(yaw: -24).Scaled(0.85f), Magenta);
        Speaker(side.At(4.9f, 0, -1.8f).Turned(yaw: -30).Scaled(1.3f), Cyan);
        Neon(side.OnWall(4, 2.3f, 0.2f), Contours.Star(), 0.42f, Cyan);
        Neon(side.OnWall(5.8f, 2.3f, 0.2f), Contours.Circle(24), 0.36f, Magenta);
        MirrorBall(side.At(1.2f, 2.15f, -1.3f));

        var truss = side.At(0, 2.72f, -2.2f).Colored(Steel);
        truss.Rod(Vector3.Zero, new(Width / 2, 0, 0), 0.022f).Rod(new(0, 0.22f, 0), new(Width / 2, 0.22f, 0), 0.022f);
        // Even struts rise and odd ones fall between the two rods, each starting where the last
        // one ended. The 32 of them cover 7.04 of the truss's length of 8.
        for (var strut = 0; strut < 32; strut++)
            truss.Rod(new(strut * 0.22f, strut % 2 * 0.22f, 0), new((strut + 1) * 0.22f, (strut + 1) % 2 * 0.22f, 0), 0.012f, 3);
        foreach (var (i, x) in Spread(7, 0.45f, 6.4f).Index())
        {
            truss.At(x, -0.12f, 0).Colored(Ink).Ball(0.11f);
            truss.At(x, -0.14f, 0.12f).Halo(0.3f, Gels[i % Gels.Length]);
            truss.At(x, -0.14f, 0.13f).Bulb(0.06f);
        }
    }

    /// <summary>A slatted sun in a neon ring, bright enough to set off the darkest outfit.</summary>
    private static void Sunset(MeshBuilder centre)
    {
        const float Radius = 1.15f;
        const int Slats = 14;
        centre.Glowing().Graded(Grape, Ink).Disc(Radius + 0.16f, 48);
        Neon(centre.At(0, 0, 0.02f), Contours.Circle(48), Radius + 0.16f, Cyan);
        var sun = centre.At(0, 0, 0.01f).Glowing().Facing(Vector3.UnitZ)
            .Colored(spot => Color.Lerp(Magenta, Lemon, Ramp(-0.8f, 1.4f, spot.Position.Y)));
        for (var slat = 0; slat < Slats; slat++)
        {
            // Slats are one fourteenth of the height apart. The first seven are as thick as that
            // and merge into a solid upper half; from there they get thinner, down to 0.48 of it
            // for the last, which opens wider and wider gaps towards the bottom.
            var (top, thickness) = (1 - 2f * slat / Slats, 2f / Slats * Math.Min(1, 1.5f - 1.1f * slat / Slats));
            sun.Sheet(1, 6, (u, v) => OnChord(u, top - thickness * v));
        }

        // Goes across the unit circle at height y before scaling: at 0.6 it runs from -0.8 to 0.8.
        // Beyond 1 or -1 the root would give NaN; the slats stay between 1 and about -0.93.
        static Vector3 OnChord(float u, float y) => new Vector3((u * 2 - 1) * MathF.Sqrt(1 - y * y), y, 0) * Radius;
    }

    /// <summary>A white-hot tube along an outline, in a haze of its colour.</summary>
    private static void Neon(MeshBuilder mesh, Vector2[] outline, float size, Color color)
    {
        Vector3 Edge(float u, float outset)
        {
            // The sheet has as many columns as the outline has corners, so u falls on a corner and
            // rounding only removes the float error. At u = 1 the index equals the length and
            // wraps to the first corner, which closes the loop.
            var i = Scalar.Round(u * outline.Length);
            var (before, at, after) = (Corner(i - 1), Corner(i), Corner(i + 1));
            // Averages the directions of the two sides that meet here, so both of them share one
            // edge point and the tube has no crack at the corner.
            var along = ((at - before).Normalised() + (after - at).Normalised()).Normalised();
            return (at * size + new Vector2(along.Y, -along.X) * outset).WithZ();
        }

        // Accepts one step before the first corner and beyond the last, which Edge asks for at the
        // ends.
        Vector2 Corner(int i) => outline[(i + outline.Length) % outline.Length];
        // The count has to be exact: with fewer columns Edge would skip corners and cut across the
        // shape.
        var (tube, corners) = (mesh.Glowing().Facing(Vector3.UnitZ), Segments.Exactly(outline.Length));
        tube.InSlot(SetPiece.Veil).Colored(spot => color.WithAlpha(0.7f * Arch(spot.V)))
            .Sheet(corners, 2, (u, v) => Edge(u, (v - 0.5f) * 0.22f));
        // A quarter of the haze's width and 0.004 in front of it. Both widths are in the pen's
        // units and do not grow with size.
        tube.At(0, 0, 0.004f).Colored(spot => color.Lighter(Arch(spot.V)))
            .Sheet(corners, 2, (u, v) => Edge(u, (v - 0.5f) * 0.055f));
    }

    private static void Speaker(MeshBuilder foot, Color glow)
    {
        foot.At(0, 0.46f, 0).Colored(Grape).Box(0.68f, 0.92f, 0.5f, 0.04f);
        foot.At(0, 0.46f, 0.252f).Glowing().Colored(Ink).Panel(0.58f, 0.82f);
        foreach (var (y, radius) in new[] { (0.33f, 0.22f), (0.72f, 0.1f) })
        {
            var cone = foot.At(0, y, 0.256f);
            cone.Glowing().Graded(Ink, Steel).Disc(radius, 18);
            cone.Colored(Steel).Ball(new Vector3(0.35f, 0.35f, 0.15f) * radius);
            // Scaling the pen by 0.55 thins the tube from 0.055 to about 0.03, and dividing the
            // radius by the same number keeps the ring at the cone's edge.
            Neon(cone.At(0, 0, 0.004f).Scaled(0.55f), Contours.Circle(20), radius / 0.55f, glow);
        }
    }

    private static void MirrorBall(MeshBuilder centre)
    {
        const int Round = 14, Rows = 8;
        centre.Colored(Steel).Rod(Vector3.Zero, new(0, 1.5f, 0), 0.006f, 3);
        centre.At(0, 0, -0.2f).Halo(0.42f, Gels[2].WithAlpha(0.7f));
        for (var facet = 0; facet < Round * Rows; facet++)
        {
            // Facets are counted along each row of 14. As neither 13 nor 14 is a multiple of the
            // three gels, facets next to each other, also across the seam and between rows, take
            // different ones.
            var (row, column) = Math.DivRem(facet, Round);
            // The whole facet faces the way its middle does, so it looks like a flat piece of
            // mirror and not part of a smooth ball.
            centre.Glowing().Facing(OnSphere((column + 0.5f) / Round, (row + 0.5f) / Rows))
                .Colored(Color.Lerp(Gels[facet % Gels.Length], Steel, 0.5f).Lighter(Scatter(facet)))
                .Sheet(1, 1, (u, v) => OnSphere((column + u) / Round, (row + v) / Rows) * 0.17f);
        }
    }
}
