/*
 * Turns marked-up text into a flat list of styled letters, plus a list of the links met on the
 * way. Read consumes the text from the front: ApplyTag changes the current style or adds a sprite,
 * and other characters go through AddCharacter. Both stamp the current style on new letters
 * through Styled. Each Read clears and refills the same lists, so results of the previous one are
 * lost.
 */
using System.Text;

namespace Limelight.Engine.Text;

/// <summary>
/// Reads text marked up with the tags <c>b</c>, <c>u</c>, <c>color=#RRGGBB</c>, <c>link="id"</c> and <c>sprite=name</c> in
/// angle brackets. Whatever else stands in angle brackets is shown as it is.
/// </summary>
internal sealed class RichText
{
    public const float SpriteHeight = 1.15f;

    /// <summary>
    /// Colours nest, so a closing tag restores the outer one. Bold and underline are plain flags
    /// that one closing tag switches off, however often they were opened.
    /// </summary>
    private readonly Stack<Color> _colors = new();
    private bool _isBold;
    private bool _isUnderlined;
    private int? _openLink;
    private FontWeight _weight;

    public List<Letter> Letters { get; } = [];
    public List<TextLink> Links { get; } = [];

    public void Read(ReadOnlySpan<char> text, FontWeight weight, bool hasTags, IReadOnlyDictionary<string, Sprite>? sprites)
    {
        (_weight, _isBold, _isUnderlined, _openLink) = (weight, false, false, null);
        _colors.Clear();
        Letters.Clear();
        Links.Clear();

        while (!text.IsEmpty)
        {
            // If the tag is refused, only the '<' is consumed as text. In "<x <b>" the first
            // bracket is therefore shown, and the later "<b>" still works.
            if (hasTags && text[0] == '<' && text.IndexOf('>') is > 0 and var end && ApplyTag(text[1..end], sprites))
            {
                text = text[(end + 1)..];
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with a length of one, so
            // the loop still moves forward.
            Rune.DecodeFromUtf16(text, out var character, out var length);
            AddCharacter(character);
            text = text[length..];
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, IReadOnlyDictionary<string, Sprite>? sprites)
    {
        var equals = tag.IndexOf('=');
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "/b":
                _isBold = tag[0] != '/';
                return true;
            case "u" or "/u":
                _isUnderlined = tag[0] != '/';
                return true;
            // A colour that can't be parsed falls through to the default case and leaves the tag
            // visible.
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "/color":
                _colors.TryPop(out _);
                return true;
            case "link":
                _openLink = Links.Count;
                Links.Add(new(value.ToString(), "", Links.Count));
                return true;
            case "/link":
                _openLink = null;
                return true;
            case "sprite" or "sprite name" when sprites?.GetValueOrDefault(value.ToString()) is { } sprite:
                // Code point 0 is neither a space nor a new line, so the line breaker counts the
                // picture as visible width. A 64 by 32 sprite advances 2.3 ems.
                Letters.Add(Styled(0) with { Sprite = sprite, Advance = SpriteHeight * sprite.Size.X / sprite.Size.Y });
                return true;
            default:
                return false;
        }
    }

    private void AddCharacter(Rune character)
    {
        if (_openLink is { } link)
            Links[link] = Links[link] with { Text = Links[link].Text + character };

        var letter = Styled(character.Value);
        var glyph = Rune.IsControl(character) ? null : letter.Face.GlyphOf(character.Value);
        // Kerning widens or narrows the letter already added, which is a struct and must be
        // written back. Glyph ids only compare within one face, so a change of weight gets none.
        if (glyph is not null && Letters is [.., { Glyph: { } before } previous] && previous.Face == letter.Face)
            Letters[^1] = previous with { Advance = previous.Advance + letter.Face.Kerning(before, glyph) };
        // Control characters and missing glyphs stay in the list with no width, which lets the
        // line breaker find new lines. The added spread makes room for fattening on both sides and
        // a little more.
        Letters.Add(letter with { Glyph = glyph, Advance = glyph is null ? 0 : glyph.Advance + 2.2f * letter.Face.Spread });
    }

    private Letter Styled(int codePoint)
    {
        // Relies on the order of FontWeight: bold lifts the lighter weights and leaves Bold and
        // Rounded alone.
        var face = Typeface.Of(_isBold && _weight < FontWeight.Bold ? FontWeight.Bold : _weight);
        return new(codePoint, face, _colors.TryPeek(out var color) ? color : null, _isUnderlined, _openLink);
    }
}
