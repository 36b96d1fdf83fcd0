/*
 * Answers lookups in the song list by id, reorders it, and imports it from comma-separated text.
 * UpdateMusicCSV trims the list to the number of filled lines, then passes each line to Import,
 * which updates the record with that id or, failing that, the one at the line's position, or
 * appends a new one.
 */
using Limelight.Engine.Audio;
using Limelight.Engine.Loading;

namespace Limelight.Game.Dance.Songs;

/// <summary>The song catalogue. Looking up an id that it lacks gives empty values.</summary>
public sealed class SO_MusicDatas
{
    /// <summary>The address of the comma-separated text that <see cref="UpdateMusicCSV"/> reads.</summary>
    public const string ImportText = "SO_MusicData";

    public string pathIcon = "Assets/Art/IconSong", pathMusic = "Assets/Audio/CutSong";

    /// <summary>In the order of the song list.</summary>
    public Musical[] musicalDatas = [];

    /// <summary>
    /// Musical is a struct, so the caller gets a copy, and changing it leaves the catalogue alone.
    /// An unknown id gives the default record.
    /// </summary>
    public Musical GetMusicalById(int id) => Array.Find(musicalDatas, musical => musical.id == id);

    public string? GetCodeThemeDance(int id) => GetMusicalById(id).codeTheme;

    public string? GetCodeAnimDance(int id) => GetMusicalById(id).codeAnim;

    public string? GetNameDanceThemeById(int id) => GetMusicalById(id).song.nameSong;

    public void GetAudioClipById(int id, Action<AudioClip> onComplete) => GetMusicalById(id).song.LoadSong(onComplete);

    public bool IsMusicDataContainId(int id) => GetIndexMusicDataById(id) >= 0;

    public int GetIndexMusicDataById(int id) => Array.FindIndex(musicalDatas, musical => musical.id == id);

    public int GetIndexOfById(int id) => GetIndexMusicDataById(id);

    public void SortByStatus(SongStatus status) => BringForward(musical => musical.status == status);

    /// <summary>
    /// The sort is stable, so each group keeps its order: ids 1, 2, 5, 3, 7 with idSort 5 become 1,
    /// 5, 7, 2, 3.
    /// </summary>
    public void SortByIdUpToSecont(int idSort) => BringForward(musical => musical.id >= idSort);

    /// <summary>Fills the records from the import text, as far as its first bad line.</summary>
    public void UpdateMusicCSV()
    {
        if (Assets.LoadNow<string>(ImportText) is not { } text)
        {
            Log.Error("Không tìm thấy file CSV");
            return;
        }

        var lines = text.Split('\n').Index().Where(line => !string.IsNullOrWhiteSpace(line.Item)).ToList();
        Log.Info($"lines.Count: {lines.Count}");
        Log.Info($"Music SO Count: {musicalDatas.Length}");
        // Surplus records are cut from the end before a line is read, so five records and three
        // lines leave the first three, even if a line then fails.
        musicalDatas = [.. musicalDatas.Take(lines.Count)];
        foreach (var (position, line) in lines.Index())
        {
            try
            {
                Import(line.Item.Split(','), position);
            }
            catch (FormatException error)
            {
                Log.Error($"{ImportText}, line {line.Index + 1}: {error.Message}");
                // The lines before the bad one stay imported.
                return;
            }
        }
    }

    private void Import(string[] fields, int position)
    {
        foreach (var field in fields)
            Log.Info(field);
        var id = Musical.IdOf(fields);
        if (IsMusicDataContainId(id))
        {
            Log.Info("1111111111111111111");
            Log.Info($"id{id}");
            // A known id wins over the line's position, so a record stays where it is in the list
            // even if the text has another order.
            position = GetIndexMusicDataById(id);
        }
        else
            Log.Info("22222222222222222");

        // This is a copy, or a default record past the end. SetDataMusic may throw, and the array
        // is written only after it succeeds.
        var musical = musicalDatas.ElementAtOrDefault(position);
        musical.SetDataMusic(fields);
        if (position < musicalDatas.Length)
            musicalDatas[position] = musical;
        else
            musicalDatas = [.. musicalDatas, musical];
    }

    /// <summary>The first song keeps its place, since the tutorial points at it.</summary>
    private void BringForward(Func<Musical, bool> isWanted) =>
        musicalDatas = [.. musicalDatas.Take(1), .. musicalDatas.Skip(1).OrderByDescending(isWanted)];
}
