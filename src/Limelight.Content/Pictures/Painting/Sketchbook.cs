using System.Xml.Linq;
using SkiaSharp;

namespace Limelight.Content.Pictures.Painting;

/// <summary>The drawings of the Art folder: flat SVG symbols, 64 units square, outlined and glazed when painted.</summary>
/// <remarks>
/// A filled shape is solid unless its class is "flat"; a stroked one is flat unless its class is "solid".
/// The class "pair" adds the element's mirror image. Colours are hex or names from the <see cref="Palette"/>.
/// </remarks>
internal static class Sketchbook
{
    public const float Side = 64;

    private static readonly SKMatrix Mirror = SKMatrix.CreateScale(-1, 1, Side / 2, 0);
    private static readonly Lazy<Dictionary<string, XElement>> Symbols = new(ReadSymbols);

    public static Sprite Sprite(string id, float size = 128) =>
        new(id, new(size), canvas => canvas.Draw(id, size / 2, size / 2, size));

    /// <summary>Paints a symbol centred on a point; <paramref name="fill"/> colours the shapes that name no colour.</summary>
    public static void Draw(this SKCanvas canvas, string id, float x, float y, float size, float degrees = 0, Color? fill = null)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(size / Side);
        canvas.Translate(-Side / 2, -Side / 2);
        Piece.Paint(canvas, [.. Pieces(id, fill ?? Color.White)]);
    }

    public static IEnumerable<Piece> Pieces(string id, Color fill) => Pieces(Symbols.Value[id], fill);

    private static IEnumerable<Piece> Pieces(XElement element, Color inheritedFill)
    {
        var classes = ((string?)element.Attribute("class") ?? "").Split(' ');
        var placement = element.Placement();
        foreach (var content in Contents(element, element.Colour("fill") ?? inheritedFill))
        {
            var piece = new Piece(
                content.Shape.Moved(placement),
                content.Color.WithAlpha(content.Color.A * element.Number("opacity", 1)),
                classes.Contains("solid") || (content.IsSolid && !classes.Contains("flat")));
            yield return piece;
            if (classes.Contains("pair"))
                yield return piece with { Shape = piece.Shape.Moved(Mirror) };
        }
    }

    private static IEnumerable<Piece> Contents(XElement element, Color fill) =>
        element.Name.LocalName switch
        {
            "symbol" or "g" => element.Elements().SelectMany(child => Pieces(child, fill)),
            "use" => Pieces(element.Attribute("href")!.Value[1..], fill),
            _ when element.Colour("stroke") is { } stroke =>
                [new(element.Geometry().Thickened(element.Number("stroke-width", 2)), stroke, IsSolid: false)],
            _ => [new(element.Geometry(), fill)],
        };

    private static Dictionary<string, XElement> ReadSymbols()
    {
        var assembly = typeof(Sketchbook).Assembly;
        return assembly
            .GetManifestResourceNames()
            .Where(name => name.EndsWith(".svg"))
            .SelectMany(name => XElement.Load(assembly.GetManifestResourceStream(name)!).Elements())
            .ToDictionary(symbol => symbol.Attribute("id")!.Value);
    }
}
