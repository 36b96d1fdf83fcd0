/*
 * Paints the repeating tiles that garments use as prints. A texture passes its painter to Tile,
 * which sets up a unit square, or to Scattered, which goes through Tile and runs the painter twice
 * to stagger the motif. Painters chain Motif, Weft, Warp and Check, which return the canvas, and
 * later calls paint over earlier ones. Sizes and places are therefore fractions of a tile, not
 * pixels.
 */
using Limelight.Content.Garments.Trims;
using Limelight.Content.Modelling;
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Modelling.Shaping;

namespace Limelight.Content.Garments.Cutting;

/// <summary>Prints and weaves. Each is a repeating tile with a clear ground, so the dye shows through it.</summary>
public static class Patterns
{
    private const int Side = 128;

    /// <summary>
    /// These shared values stand above the textures because static initialisers run in textual
    /// order, so they are set before any painter can read them.
    /// </summary>
    private static readonly Color Shadow = Yarns.Ink.WithAlpha(0.3f);
    private static readonly Color Sheen = Color.White.WithAlpha(0.42f);
    public static Vector2[] Lightning { get; } =
        [new(0.4f, 1), new(-0.6f, -0.15f), new(-0.05f, -0.15f), new(-0.4f, -1), new(0.6f, 0.2f), new(0.05f, 0.2f)];

    public static Texture Dots { get; } = Scattered("Dots", canvas => canvas.Motif(Contours.Circle(), 0.1f, Yarns.Snow));

    public static Texture Hearts { get; } = Scattered("Hearts", canvas => canvas.Motif(Contours.Heart, 0.13f, Yarns.Snow));

    public static Texture Bolts { get; } = Scattered("Bolts", canvas => canvas.Motif(Lightning, 0.21f, Yarns.Snow));

    public static Texture Sparkles { get; } = Scattered("Sparkles", canvas =>
        canvas.Motif(Contours.Star(4, 0.28f), 0.12f, Yarns.Snow).Motif(Contours.Circle(), 0.02f, Yarns.Snow, 0.2f, -0.17f));

    public static Texture Stars { get; } = Scattered("Stars", canvas =>
        canvas.Motif(Contours.Star(), 0.11f, Yarns.Sunshine.Lighter(0.4f))
            .Motif(Contours.Star(4, 0.3f), 0.055f, Yarns.Snow, 0.18f, -0.19f));

    public static Texture Daisies { get; } = Scattered("Daisies", canvas =>
        canvas.Motif(Petals(8), 0.18f, Yarns.Snow).Motif(Contours.Circle(), 0.055f, Color.Hex(0xffa62e)));

    /// <summary>
    /// The layers go from largest to smallest, 0.25 down to 0.05, so each leaves a rim of the one
    /// beneath; another order would bury the small ones.
    /// </summary>
    public static Texture Roses { get; } = Scattered("Roses", canvas => canvas
        .Motif(Petals(3), 0.25f, Yarns.Leaf.Lighter(0.2f))
        .Motif(Contours.Flower(6), 0.19f, Yarns.Fuchsia.Lighter(0.3f))
        .Motif(Contours.Flower(5), 0.14f, Yarns.Blush)
        .Motif(Contours.Flower(4), 0.1f, Yarns.Fuchsia.Lighter(0.15f))
        .Motif(Contours.Flower(3), 0.05f, Yarns.Blush));

    public static Texture Hibiscus { get; } = Scattered("Hibiscus", canvas => canvas
        .Motif(Petals(3), 0.25f, Yarns.Emerald)
        .Motif(Petals(5), 0.19f, Yarns.Snow)
        .Motif(Contours.Star(5, 0.35f), 0.1f, Yarns.Fuchsia)
        .Motif(Contours.Circle(), 0.03f, Yarns.Sunshine));

    public static Texture Brocade { get; } = Scattered("Brocade", canvas => canvas
        .Motif(Petals(4), 0.15f, Yarns.Gold.Lighter(0.3f))
        .Motif(Contours.Star(8, 0.4f), 0.09f, Yarns.Gold)
        .Motif(Contours.Circle(), 0.022f, Yarns.Ivory, y: 0.21f)
        .Motif(Contours.Circle(), 0.022f, Yarns.Ivory, y: -0.21f));

    public static Texture Ermine { get; } = Scattered("Ermine", canvas => canvas.Motif(Contours.Star(3, 0.3f), 0.13f, Yarns.Ink));

    public static Texture Sequins { get; } = Tile("Sequins", canvas =>
    {
        const int Rows = 8;
        // Counting starts at 1, so the first place of the first row stays empty.
        foreach (var i in Enumerable.Range(1, Rows * Rows - 1))
        {
            var (row, column) = Math.DivRem(i, Rows);
            // The fourth power keeps most sequins faint and lets a few shine: a Scatter of 0.5
            // gives an alpha of about 0.07, and 1 gives 0.49.
            var glint = Color.White.WithAlpha(0.04f + 0.45f * MathF.Pow(Scatter(i), 4));
            // Odd rows shift by 0.4 of a column. For example, i = 10 is row 1, column 2, and lands
            // at x = 2.7 / 8 and y = 1.5 / 8.
            canvas.Motif(Contours.Circle(), 0.045f, glint, (column + 0.3f + row % 2 * 0.4f) / Rows, (row + 0.5f) / Rows);
        }

        canvas.Motif(Contours.Star(4, 0.2f), 0.13f, Yarns.Snow, 0.3f, 0.35f)
            .Motif(Contours.Star(4, 0.2f), 0.08f, Yarns.Snow, 0.75f, 0.8f);
    });

    public static Texture Scales { get; } = Tile("Scales", canvas =>
    {
        using var pen = Brushes.Pen(0.05f);
        pen.Color = Color.White.WithAlpha(0.65f);
        // Each arc is the lower half of a circle of radius 0.5. The pair at -0.25 repeats the pair
        // at 0.75 one tile higher, so arcs cut off at the bottom edge carry on at the top of the
        // next tile.
        foreach (var (x, y) in ((float, float)[])[(0, -0.25f), (1, -0.25f), (0.5f, 0.25f), (0, 0.75f), (1, 0.75f)])
            canvas.DrawArc(new(x - 0.5f, y - 0.5f, x + 0.5f, y + 0.5f), 0, 180, useCenter: false, pen);
    });

    public static Texture Stripes { get; } = Tile("Stripes", canvas => canvas.Weft(0.5f, 0.45f, Yarns.Snow));

    public static Texture CandyStripes { get; } =
        Tile("Candy stripes", canvas => canvas.Warp(0.5f, 0.4f, Sheen).Warp(0.5f, 0.1f, Yarns.Snow));

    public static Texture Gingham { get; } = Tile("Gingham", canvas => canvas.Check(0.5f, 0.5f, Color.White.WithAlpha(0.58f)));

    /// <summary>
    /// The broad check covers 0.16 to 0.56, and the last, thin one shares its middle of 0.36, so it
    /// must come later to show as a line down the centre.
    /// </summary>
    public static Texture Tartan { get; } = Tile("Tartan", canvas =>
        canvas.Check(0.36f, 0.4f, Yarns.Ink.WithAlpha(0.42f)).Check(0.8f, 0.05f, Yarns.Ivory.WithAlpha(0.8f))
            .Check(0.36f, 0.04f, Sheen));

    public static Texture Argyle { get; } = Tile("Argyle", canvas =>
        canvas.Motif(Contours.Circle(4), 0.5f, Sheen, 0.5f, 0.5f).Motif(Contours.Circle(4), 0.2f, Shadow, 0.5f, 0.5f));

    /// <summary>
    /// The absolute cosine peaks every half turn of its argument, so halving the count gives
    /// exactly that many petals. It also keeps the base from going negative, which a fractional
    /// power would turn into NaN. The higher exponent makes narrow petals for counts below four,
    /// the lower one broad petals.
    /// </summary>
    private static Vector2[] Petals(int count) =>
        Contours.Radial(count * 16, turns => MathF.Pow(MathF.Abs(Cos(turns * count / 2 + 0.125f)), count < 4 ? 1.6f : 0.4f));

    private static PaintedTexture Tile(string name, Action<SKCanvas> paint) =>
        new(name, Side, Side, canvas =>
        {
            // Scaling has to come before painting, since the painters draw in a square from 0 to
            // 1.
            canvas.Scale(Side);
            paint(canvas);
        })
        { Repeats = true, HasMipmaps = true };

    /// <summary>A motif in staggered rows.</summary>
    private static PaintedTexture Scattered(string name, Action<SKCanvas> motif) => Tile(name, canvas =>
    {
        // The painter draws round the origin, which is moved to (0.25, 0.25) and then on to (0.75,
        // 0.75), where the copy is mirrored and slightly smaller. A motif that reaches more than
        // 0.25 from its origin can be cut off at the tile's edge, as nothing wraps it round.
        canvas.Translate(0.25f, 0.25f);
        motif(canvas);
        canvas.Translate(0.5f, 0.5f);
        canvas.Scale(-0.88f, 0.88f);
        motif(canvas);
    });

    private static SKCanvas Motif(
        this SKCanvas canvas, IEnumerable<Vector2> outline, float size, Color color, float x = 0, float y = 0)
    {
        // Outlines have y pointing up while the canvas has it pointing down, hence the minus. Size
        // scales the outline only, not the offset x and y.
        SKPoint[] corners = [.. outline.Select(corner => new SKPoint(x + corner.X * size, y - corner.Y * size))];
        using var shape = new SKPathBuilder();
        shape.AddPoly(corners);
        using var path = shape.Detach();
        canvas.Fill(path, color);
        return canvas;
    }

    private static SKCanvas Weft(this SKCanvas canvas, float middle, float width, Color color) =>
        canvas.Motif([new(0, width / 2), new(1, width / 2), new(1, -width / 2), new(0, -width / 2)], 1, color, y: middle);

    /// <summary>
    /// The outline runs from 0 to -1 because Motif flips y, which puts the band at 0 to 1, the full
    /// height of the tile.
    /// </summary>
    private static SKCanvas Warp(this SKCanvas canvas, float middle, float width, Color color) =>
        canvas.Motif([new(-width / 2, 0), new(width / 2, 0), new(width / 2, -1), new(-width / 2, -1)], 1, color, x: middle);

    /// <summary>
    /// Where the two bands cross, the colour is laid on twice, so a translucent one looks denser
    /// there, as in a woven check.
    /// </summary>
    private static SKCanvas Check(this SKCanvas canvas, float middle, float width, Color color) =>
        canvas.Weft(middle, width, color).Warp(middle, width, color);
}
