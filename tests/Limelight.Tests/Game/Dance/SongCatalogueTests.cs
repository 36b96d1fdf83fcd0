/*
 * Checks how the song catalogue is imported from text, sorted and loaded. HostWith registers the
 * text under SO_MusicDatas.ImportText before the host is built, and UpdateMusicCSV, which takes no
 * argument, finds it there.
 */
using Limelight.Engine.Loading;
using Limelight.Game.Dance.Songs;
using Limelight.Scripting;

namespace Limelight.Tests.Game.Dance;

public sealed class SongCatalogueTests
{
    private const string First = "1,x,One,Ann,FREE,HOT,DanceA,Candy Pop";

    [Fact]
    public void The_import_skips_blank_lines_and_overwrites_by_id_keeping_what_the_text_lacks()
    {
        using var host = HostWith($"\"7\",x,\"Seven\",Bea,free,NEW,DanceB,Rock Star\r\n\r\n{First}\n");
        // Song 7 keeps its delay of 2, which the text has no field for, and song 9 is dropped
        // because the text doesn't list it.
        Musical[] authored = [new() { id = 1 }, new() { id = 7, song = new() { delay = 2 } }, new() { id = 9 }];
        var songs = new SO_MusicDatas { musicalDatas = authored };

        songs.UpdateMusicCSV();

        // The songs come out as 1 and 7 although the text has 7 first. Only "FREE" in capitals
        // makes a song free: "free" leaves isAds true.
        Assert.Equal(
            [
                new(1, "Candy Pop", "DanceA", isAds: false, SongStatus.HOT, new("One", "Ann", 0, null, null)),
                new(7, "Rock Star", "DanceB", isAds: true, SongStatus.NEW, new("Seven", "Bea", 2, null, null)),
            ],
            songs.musicalDatas);
    }

    [Theory]
    [InlineData("two,x,Two,Bea,FREE,NONE,DanceB,Rock Star")]
    [InlineData("2,x,Two,Bea,FREE,NONE")]
    [InlineData("2,x,Two,Bea,FREE,1,DanceB,Rock Star")]
    public void A_bad_line_is_reported_by_its_number_and_leaves_no_empty_record(string line)
    {
        // Blank lines count towards the number, so the bad line is the third. The import stops
        // there, which is why the good song after it is missing too.
        using var host = HostWith($"{First}\n\n{line}\n3,x,Three,Cat,FREE,NONE,DanceC,Beach Day");
        var songs = new SO_MusicDatas();

        songs.UpdateMusicCSV();

        Assert.Equal("One", Assert.Single(songs.musicalDatas).song.nameSong);
        Assert.Contains(host.Machine.Log.Lines, logged => logged.Contains("line 3:"));
    }

    [Fact]
    public void Sorting_leaves_the_first_song_first_and_each_group_in_its_order()
    {
        var songs = new SO_MusicDatas { musicalDatas = [.. new[] { 1, 2, 6, 3, 5 }.Select(id => new Musical { id = id })] };
        songs.SortByIdUpToSecont(5);
        // The first song stays, then come ids of 5 and above (6, 5), then the rest (2, 3).
        Assert.Equal([1, 6, 5, 2, 3], songs.musicalDatas.Select(musical => musical.id));
    }

    [Fact]
    public void A_loaded_asset_is_handed_over_at_once_the_next_time_and_a_missing_one_fails()
    {
        using var host = HostWith("text");
        List<string> answers = [];

        Load(SO_MusicDatas.ImportText);
        Load("Nowhere");
        // A first request never answers inside the call, but the repeated one below must answer
        // without another step.
        Assert.Empty(answers);
        host.Step(2);
        Load(SO_MusicDatas.ImportText);
        Assert.Equal(["text", "failed", "text"], answers);

        void Load(string address) => LoadAssetSystem.LoadAssetTrackHandle<string>(
            address, AssetDictType.Default, answers.Add, () => answers.Add("failed"));
    }

    private static HeadlessHost HostWith(string importText)
    {
        var content = new ContentCatalog();
        content.AddAsset(SO_MusicDatas.ImportText, () => importText);
        return new(content);
    }
}
