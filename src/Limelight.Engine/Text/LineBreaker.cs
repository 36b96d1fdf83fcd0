using System.Runtime.InteropServices;

namespace Limelight.Engine.Text;

/// <summary>Sets letters in lines, breaking at new-line characters and between words. Its measures are in ems.</summary>
internal sealed class LineBreaker(List<Letter> letters)
{
    public const float LineHeight = 1.2f;

    private readonly List<float> _widths = [];

    public IReadOnlyList<float> Widths => _widths;

    /// <summary>The size of the whole block. A word wider than the room is not cut, so this can exceed it.</summary>
    public Vector2 Size { get; private set; }

    public void Break(float room)
    {
        _widths.Clear();
        Size = default;
        var rest = CollectionsMarshal.AsSpan(letters);
        do
        {
            var length = LengthOfLine(rest, room);
            SetLine(rest[..length]);
            rest = rest[length..];
        }
        while (!rest.IsEmpty);
    }

    private static int LengthOfLine(ReadOnlySpan<Letter> rest, float room)
    {
        var (width, lastBreak) = (0f, 0);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].CodePoint == '\n')
                return i + 1;

            width += rest[i].Advance;
            if (rest[i].CodePoint == ' ')
                lastBreak = i + 1;
            else if (width > room && lastBreak > 0)
                return lastBreak;
        }
        return rest.Length;
    }

    private void SetLine(Span<Letter> line)
    {
        var (x, width) = (0f, 0f);
        foreach (ref var letter in line)
        {
            (letter.Line, letter.X) = (_widths.Count, x);
            x += letter.Advance;
            if (letter.CodePoint is not (' ' or '\n'))
                width = x;
        }
        _widths.Add(width);
        Size = new(MathF.Max(Size.X, width), _widths.Count * LineHeight);
    }
}
