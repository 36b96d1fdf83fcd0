namespace Limelight.Content.Sound.Notation;

/// <summary>A chord as a lead sheet names it: "C", "F#m", "Bbmaj7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private const int LowestBass = 33;
    private const int LowestVoice = 55;

    public static Chord Parse(string symbol)
    {
        var (root, quality) = Note.ReadName(symbol);
        return new(root, quality switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            _ => throw new FormatException($"\"{symbol}\" is not a known chord."),
        });
    }

    public int Bass => Above(LowestBass, Root);

    /// <summary>Every chord is folded into the same octave, so that the voices move by small steps.</summary>
    public int[] Voicing => [.. Intervals.Select(interval => Above(LowestVoice, Root + interval)).Order()];

    private static int Above(int floor, int semitone) => floor + (int)Scalar.Wrap(semitone - floor, Note.KeysPerOctave);
}
