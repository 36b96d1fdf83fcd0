namespace Limelight.Content.Sound.Notation;

/// <summary>A stretch of a piece: a chord for each bar, and the lines played over them.</summary>
internal sealed class Section(string chords, Line[] lines)
{
    public Chord[] Bars { get; } = [.. chords.Split(' ').Select(Chord.Parse)];

    public Line[] Lines => lines;

    public Section With(params Line[] more) => new(chords, [.. lines, .. more]);
}
