using System.Diagnostics.CodeAnalysis;
using Limelight.Engine.Text;

namespace Limelight.Engine.UI;

/// <summary>Shows text, which may hold colour, bold, underline, link and sprite tags, and shrinks it to fit.</summary>
public sealed partial class Label : Graphic
{
    private const float ShrinkStep = 0.95f;
    private const float SmallestSize = 4;

    // The space above the first line and below the last, in ems, which may reach beyond the rectangle.
    private const float Overhang = LineBreaker.LineHeight - 1;

    // Keeps a rectangle that was sized from the text from being a rounding error too small for it.
    private const float Slack = 0.05f;

    private readonly RichText _content = new();
    private readonly LineBreaker _lines;
    private (string Text, FontWeight Weight, bool IsRich)? _read;
    private (Vector2 Room, float FontSize, bool Wraps, bool Shrinks)? _setFor;
    private float _shownSize;
    private Vector2 _preferredSize;

    public Label() => _lines = new(_content.Letters);

    [AllowNull]
    public string Text { get; set => field = value ?? ""; } = "";

    /// <summary>In canvas units to the em.</summary>
    public float FontSize { get; set; } = 40;

    public FontWeight Weight { get; set; } = FontWeight.Rounded;

    /// <summary>One of <see cref="Anchor"/>'s points.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    public bool Wraps { get; set; }
    public bool ShrinksToFit { get; set; } = true;

    /// <summary>Off, tags are shown as they are written.</summary>
    public bool IsRich { get; set; } = true;

    /// <summary>The pictures that sprite tags can name.</summary>
    public IReadOnlyDictionary<string, Sprite>? Sprites { get; init; }

    /// <summary>The colour round the letters and of their shadow; clear for neither.</summary>
    public Color Outline { get; set; } = Color.Clear;

    /// <summary>In ems.</summary>
    public float OutlineWidth { get; set; } = 0.11f;

    /// <summary>The room that the text needs at its full size; when it wraps, at the element's present width.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            Typeset();
            return _preferredSize;
        }
    }

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize
    {
        get
        {
            Typeset();
            return _shownSize;
        }
    }

    /// <summary>The part of the element's rectangle that the text fills, in the element's space.</summary>
    public Rect TextArea
    {
        get
        {
            Typeset();
            var (size, origin) = (_lines.Size * _shownSize, UiRect.Size * (Alignment - UiRect.Pivot));
            return new(origin - size * Alignment, origin + size * (Vector2.One - Alignment));
        }
    }

    /// <summary>The link under a screen point, if any.</summary>
    public TextLink? LinkAt(Vector2 screenPoint)
    {
        Typeset();
        var point = UiRect.ScreenToLocal(screenPoint);
        foreach (var letter in _content.Letters)
        {
            if (letter.Link is { } link && Place(letter, CellOf(letter, LineBreaker.LineHeight)).Contains(point))
                return _content.Links[link];
        }
        return null;
    }

    private void Typeset()
    {
        if (_read != (Text, Weight, IsRich))
        {
            _content.Read(Text, Weight, IsRich, Sprites);
            (_read, _setFor) = ((Text, Weight, IsRich), null);
        }

        var room = UiRect.Size + new Vector2(Slack);
        if (_setFor == (room, FontSize, Wraps, ShrinksToFit))
            return;

        _setFor = (room, FontSize, Wraps, ShrinksToFit);
        var needed = _preferredSize = SetAt(FontSize, room.X);

        while (ShrinksToFit && _shownSize > SmallestSize && (needed.X > room.X || needed.Y - Overhang * _shownSize > room.Y))
            needed = SetAt(_shownSize * ShrinkStep, room.X);
    }

    private Vector2 SetAt(float size, float width)
    {
        _shownSize = size;
        _lines.Break(Wraps ? width / size : float.PositiveInfinity);
        return _lines.Size * size;
    }

    /// <summary>A letter's width by a height that is centred on the capitals, in ems.</summary>
    private static Rect CellOf(in Letter letter, float height) =>
        new(new(0, (Typeface.CapHeight - height) / 2), new(letter.Advance, (Typeface.CapHeight + height) / 2));

    /// <summary>Takes an area in ems about a letter's place on the baseline to the element's space.</summary>
    private Rect Place(in Letter letter, Rect area)
    {
        var left = letter.X - _lines.Widths[letter.Line] * Alignment.X;
        var middle = _lines.Size.Y * (1 - Alignment.Y) - (letter.Line + 0.5f) * LineBreaker.LineHeight;
        var origin = UiRect.Size * (Alignment - UiRect.Pivot) + new Vector2(left, middle - Typeface.CapHeight / 2) * _shownSize;
        return new(origin + area.Min * _shownSize, origin + area.Max * _shownSize);
    }
}
