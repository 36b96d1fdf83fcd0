using System.Globalization;

namespace Limelight.Game.Dance.Songs;

/// <summary>An entry of the song catalogue: the song, the theme to dress for and the dance that goes with it.</summary>
public record struct Musical(int id, string? codeTheme, string? codeAnim, bool isAds, SongStatus status, Song song)
{
    private const int Columns = 8;

    /// <summary>Takes over a line of the import text. The delay, the clip and the icon are not in it, and stay.</summary>
    /// <exception cref="FormatException">The line is not a song; the record is then unchanged.</exception>
    public void SetDataMusic(string[] fields)
    {
        if (fields.Length < Columns)
            throw new FormatException($"There are {fields.Length} columns instead of {Columns}.");
        var cells = Array.ConvertAll(fields, Unquoted);
        if (!Enum.IsDefined(typeof(SongStatus), cells[5]))
            throw new FormatException($"{cells[5]} is not a status.");

        this = new(
            IdOf(fields),
            codeTheme: cells[7].Replace("\r", ""),
            codeAnim: cells[6],
            isAds: cells[4] != "FREE",
            Enum.Parse<SongStatus>(cells[5]),
            song with { nameSong = cells[2], nameAuthor = cells[3] });
        Log.Info($"codeTheme: {codeTheme}");
    }

    internal static int IdOf(string[] fields) => int.TryParse(Unquoted(fields[0]), CultureInfo.InvariantCulture, out var id)
        ? id
        : throw new FormatException($"{fields[0]} is not an id.");

    private static string Unquoted(string field) => field.Replace("\"", "");
}
