namespace Limelight.Content.Sound.Notation;

/// <summary>One note of a score; its start and length are counted in sixteenths.</summary>
internal readonly record struct Note(int Start, int Length, int Key, float Force = 1)
{
    public const int StepsPerBeat = 4, StepsPerBar = 4 * StepsPerBeat;
    public const int KeysPerOctave = 12;

    /// <summary>Splits a text into its leading name, such as "F#" or "Bb", in semitones above C, and what follows.</summary>
    public static (int Semitone, string Suffix) ReadName(string text)
    {
        var natural = "C D EF G A B".IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"\"{text}\" does not start with the name of a note.");
        return text[1..] switch
        {
            ['#', .. var rest] => (natural + 1, rest),
            ['b', .. var rest] => (natural - 1, rest),
            var rest => (natural, rest),
        };
    }
}
