/*
 * Checks that the song list agrees with the music, dances and themes, and that songs are chosen,
 * unlocked and closed properly. The tests that use the list start from OpenList, which sets up a
 * record entitled to a free dance and opens the list over the home.
 */
using Limelight.Content.Data;
using Limelight.Content.Motion;
using Limelight.Content.Sound;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Dance;

public sealed class SongListTests : PlayedGame
{
    private const string LockedSong = "Comet Confetti";

    [Fact]
    public void Every_song_has_its_music_dance_and_theme_and_a_lead_in_of_whole_beats()
    {
        var songs = OpenHome().Dance.musicDatas.musicalDatas;

        Assert.False(songs[0].isAds);
        // Compared as sequences, so a song and its dance must stand at the same index, with none
        // left over on either side.
        Assert.Equal(SongDances.States, songs.Select(musical => musical.codeAnim));
        Assert.Equal(
            Soundtrack.Songs.Select(track => (track.Title, track.Artist)),
            songs.Select(musical => (musical.song.nameSong!, musical.song.nameAuthor!)));
        Assert.All(songs, musical => Assert.Contains(musical.codeTheme, Themes.All.Select(theme => theme.Name)));
        Assert.All(songs, musical => Assert.InRange(musical.song.delay, 0, 2));

        // A replay starts the dance with the lead-in, which is in time only if that is a whole number of beats.
        Assert.All(
            Soundtrack.Songs.Select(track => Songs.SecondsToFirstStep * track.Tempo / 60),
            beats => Assert.InRange(beats - MathF.Round(beats), -0.11f, 0.11f));
    }

    [Fact]
    public void A_locked_song_is_chosen_and_kept_only_for_a_watched_ad()
    {
        OpenList();
        Player.WaitForAds();
        Player.TapSong(LockedSong);
        // Leaving the ad early must change nothing: she is still at home and no code has been
        // saved.
        Player.DismissAds();
        Assert.Equal(PlayPhase.Home, Play.Phase);
        Assert.Empty(UserData.Instance.songCode);

        Player.WaitForAds();
        Player.TapSong(LockedSong);
        Player.WatchAd();
        Assert.Equal((PlayPhase.ThemeDraw, LockedSong), (Play.Phase, Player.Dance.clipCurrent?.Name));
        var unlocked = Assert.Single(UserData.Instance.songCode);

        // Opens a new home whose record already holds the code, so the same tap now picks the song
        // with no ad.
        OpenList(unlocked);
        Player.TapSong(LockedSong);
        Assert.Equal(PlayPhase.ThemeDraw, Play.Phase);
    }

    [Fact]
    public void Closing_brings_the_start_button_back_unless_a_song_is_chosen_on_the_way_out()
    {
        OpenList();
        Assert.False(Player.Sees("Start"));
        Player.Tap("Songs/Close");
        Player.Wait(0.6f);
        Assert.True(Player.CanTap("Start"));

        Player.OpenSongList();
        Player.Tap("Songs/Close");
        // The list takes up to 0.6 seconds to close, so after 0.25 its songs can still be tapped.
        // The full second afterwards shows that the finished closing doesn't bring Start back.
        Player.Wait(0.25f);
        Player.Tap("Play song");
        Player.Wait(1);
        Assert.Equal(PlayPhase.ThemeDraw, Play.Phase);
        Assert.False(Player.Sees("Start"));
    }

    /// <summary>
    /// Regular runs first, so the stream count and unlocked codes set here are the ones that stand.
    /// </summary>
    private void OpenList(params int[] unlocked) => OpenHome(record =>
    {
        Regular(record);
        (record.countDance, record.songCode) = (UserDataService.StreamsForFreeDance, [.. unlocked]);
    }).OpenSongList();
}
