/*
 * Turns the XML attributes of one drawing element into values the painter can use: numbers, a
 * colour, an outline and a matrix. Sketchbook calls these extensions as it walks a symbol, merging
 * each element's placement, fill and stroke into pieces. Missing attributes fall back to defaults,
 * while unsupported tags and transform steps throw.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using SkiaSharp;

namespace Limelight.Content.Pictures.Painting;

/// <summary>Reads the geometry, placement and colour of a single SVG element.</summary>
internal static partial class SvgShapes
{
    /// <summary>
    /// Every public static field of Palette is cast to Color here, so a field of another type there
    /// would break this class's initialisation.
    /// </summary>
    private static readonly Dictionary<string, Color> Named = typeof(Palette)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .ToDictionary(field => field.Name, field => (Color)field.GetValue(null)!, StringComparer.OrdinalIgnoreCase);

    public static float Number(this XElement element, string name, float fallback = 0) =>
        (float?)element.Attribute(name) ?? fallback;

    /// <summary>
    /// Null means the attribute is absent, which lets Sketchbook inherit a fill or skip the stroke.
    /// Text that is neither a parsable colour nor a Palette name throws.
    /// </summary>
    public static Color? Colour(this XElement element, string name) =>
        (string?)element.Attribute(name) switch
        {
            null => null,
            var text => Color.TryParse(text, out var color) ? color : Named[text],
        };

    public static SKPath Geometry(this XElement e) =>
        e.Name.LocalName switch
        {
            "path" => Outlines.Path(e.Attribute("d")!.Value),
            "circle" => Outlines.Circle(e.Number("cx"), e.Number("cy"), e.Number("r")),
            "ellipse" => Outlines.Oval(e.Number("cx"), e.Number("cy"), e.Number("rx"), e.Number("ry")),
            "rect" => Outlines.Box(e.Number("x"), e.Number("y"), e.Number("width"), e.Number("height"), e.Number("rx")),
            "text" => Outlines.Letters(e.Value, e.Number("x"), e.Number("y"), e.Number("font-size")),
            var other => throw new NotSupportedException($"Drawings cannot use <{other}>."),
        };

    public static SKMatrix Placement(this XElement element)
    {
        // Each step is pre-concatenated, so the rightmost acts on a point first: "translate(10 0)
        // scale(2)" takes x = 1 to 2, then to 12.
        var placement = SKMatrix.Identity;
        foreach (Match step in TransformStep().Matches((string?)element.Attribute("transform") ?? ""))
        {
            // Arguments must be parted by exactly one space. A single scale value serves both
            // axes, because values[0] and values[^1] are then the same element.
            var values = Array.ConvertAll(step.Groups[2].Value.Split(' '), float.Parse);
            placement = placement.PreConcat((step.Groups[1].Value, values) switch
            {
                ("translate", [var x, var y]) => SKMatrix.CreateTranslation(x, y),
                ("scale", _) => SKMatrix.CreateScale(values[0], values[^1]),
                ("rotate", [var degrees]) => SKMatrix.CreateRotationDegrees(degrees),
                ("rotate", [var degrees, var x, var y]) => SKMatrix.CreateRotationDegrees(degrees, x, y),
                _ => throw new NotSupportedException($"Drawings cannot use {step.Value}."),
            });
        }

        return placement;
    }

    [GeneratedRegex(@"(\w+)\(([^)]*)\)")]
    private static partial Regex TransformStep();
}
