/*
 * Plays dance shows from song choice to claimed reward through the simulated Player, and measures
 * the stage that those shows are filmed on. The show tests open a home, go on stage with
 * PickSongAndGoOnStage or by hand, let simulated time pass, and then read state from Show, Play
 * and the saved record. The geometry tests skip the show: they put the camera at the ends of a
 * shot's path, or sample points along it, and check what it would see or hit. Places are compared
 * through PlaceOf, timing through AssertDancingOnTheBeat, and pauses through AssertAllStandsStill.
 */
using Limelight.Content.Sound;
using Limelight.Engine.UI;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Tests.Game.Dance;

public sealed class DanceShowTests : PlayedGame
{
    private const string Title = "Mirrorball Mile";

    /// <summary>How high her hair and the badges beside it reach.</summary>
    private const float Crown = 1.95f;

    /// <summary>
    /// Single throws when no song or more than one carries the title, and as a static initialiser
    /// that would fail the whole class, not one test.
    /// </summary>
    private static readonly Track Song = Soundtrack.Songs.Single(song => song.Title == Title);

    /// <summary>
    /// Looked up again on each use, so after another OpenHome it follows the game that is then
    /// open.
    /// </summary>
    private DancingManager Show => Player.Dance;
    private DanceCustomize Director => Show.danceCustomize;

    [Fact]
    public void A_dance_play_runs_from_the_teaser_to_home_and_keeps_the_beat_through_a_joiner_and_more_time()
    {
        // Starts one stream below FreeDance's default, so an ordinary stream has to be played
        // before the dance is tapped. That stream is also why the record shows two plays at the
        // end.
        OpenHome(record => FreeDance(record, streams: 2)).StartPlay().GoLive();
        Player.StreamUntilTimeIsUp(tapsPerSecond: 0);
        Player.FinishStream();
        Player.ClaimStream();
        Player.Tap("Go dance");
        Player.Wait(0.6f);
        Player.PickSong(Title);
        Assert.Equal(
            (GameMod.dancing, "Red Carpet", Title), (Play.gameMod, Play.itemInforManager.themeName, Player.TextOf("Theme")));

        Player.GoOnStage();
        Player.Wait(3);
        // Paused time must not count towards the introductions. The show has run 3 seconds here
        // and runs 10 more before the check that nobody dances yet. If the 3.1 seconds spent
        // inside AssertAllStandsStill counted as well, that would make 16.1, past the 15 by which
        // the dance has begun.
        GameStateManager.Instance!.PauseCompletelyGame();
        AssertAllStandsStill();
        GameStateManager.Instance.ResumeGame();
        Player.Wait(10);
        Assert.False(Show.IsDancing || Player.Sees("Gift bubble") || Player.Sees("Pose corner"));
        Player.Wait(2);
        AssertDancingOnTheBeat(dancers: 4);

        Player.PopGiftBubble();
        // The offer halts the show while it is open, so the beat has to survive both this stop and
        // the ad that follows.
        AssertAllStandsStill();
        Player.Tap("Invite");
        Player.WatchAd();
        AssertDancingOnTheBeat(dancers: 5);

        Player.StreamUntilTimeIsUp();
        Player.Tap("Stay live");
        Player.WatchAd();
        Player.Wait(4);
        AssertDancingOnTheBeat(dancers: 5);
        // The extra time brings a replay, so the beat is checked 4 seconds after the ad and again
        // at 16, to cover more than its start.
        Player.Wait(12);
        AssertDancingOnTheBeat(dancers: 5);

        Player.StreamUntilTimeIsUp();
        Player.Tap("Finish");
        Player.Wait(0.5f);
        // Worked out before ClaimShow, because claiming pays iGold into the balance. Read
        // afterwards, the sum would count the reward twice.
        var gold = UserDataService.GetGold() + Play.claimGold!.iGold;
        Assert.Equal(Title, Play.claimGold.t_Theme.Text);
        Player.ClaimShow();
        Player.Wait(4);

        var record = UserData.Instance;
        // Two plays are the stream and the dance, one of them a dance, and the count towards the
        // next free dance is back at zero.
        Assert.Equal((gold, 2, 1, 0), (UserDataService.GetGold(), record.playCount, record.playDance, record.countDance));
        Assert.False(Show.IsDanceMod || Play.player.rb!.IsKinematic || Player.Sees("Stream"));
        Assert.Equal(Soundtrack.Home.Clip, AudioManager.Instance.MusicAudio[0].Clip);
        Assert.InRange(Vector3.Distance(Play.camera.Transform.Position, Play.player.Transform.Position), 3, 7);
    }

    [Fact]
    public void Every_dancer_has_a_place_of_her_own_as_the_line_up_fills_and_the_next_show_starts_afresh()
    {
        StartShow();
        Player.WaitUntil(() => Show.IsDancing);
        // The show opens with four dancers and two invitations make six, as many as posRankDancer
        // has places. The third bubble is therefore answered with Accept and adds nobody.
        foreach (var answer in (string[])["Invite", "Invite", "Accept"])
        {
            Player.PopGiftBubble();
            Player.Tap(answer);
            Player.Wait(0.3f);
        }

        Assert.True(Show.IsFullDancer);
        Assert.DoesNotContain(Show.Dancers, dancer => dancer.Canvas is { Object.ActiveSelf: true });
        // Runs once for each shot after the opening one, so the places are checked again and again
        // as the ranking moves.
        foreach (var _ in Director.cameraDirections[(StageDirector.OpeningShot + 1)..])
        {
            // Counted before the drumming, so that only a new entry ends it. The frame test comes
            // first in the condition, so the log is searched on one frame in ten.
            var shots = TimesLogged("#### ");
            Player.DrumUntil(() => Time.FrameCount % 10 == 0 && TimesLogged("#### ") > shots);
            Player.Wait(0.6f);
            // PlaceOf gives -1 to a dancer who stands on no place, and two dancers on one place
            // would repeat its number. Only six dancers on six different places sort to 0 to 5.
            Assert.Equal(Enumerable.Range(0, 6), Show.Dancers.Select(PlaceOf).Order());
            Assert.Equal(Show.rankPlayer, PlaceOf(Play.player));
        }

        Assert.Equal(Player.Stream.GetPlayerRank(), Show.rankPlayer);
        Player.StreamUntilTimeIsUp();
        Player.Tap("Finish");
        Player.Wait(0.5f);
        Player.ClaimShow();
        // The canvases were hidden for the full line-up on stage, and must be back once the show
        // is claimed.
        Assert.All(Play.bots, bot => Assert.True(bot.Canvas!.Object.ActiveSelf));
        PickSongAndGoOnStage();
        // The two who joined must be gone from the new show, and her badge count must start from
        // zero.
        Assert.Equal(Show.dancers, Show.Dancers);
        Assert.Equal(0, Play.player.Object.GetInChildren<EmoHolder>()!.count);
    }

    [Fact]
    public void A_show_that_ends_before_its_replay_leaves_her_at_home_with_the_home_music()
    {
        StartShow();
        Player.WaitUntil(() => Show.IsDancing);
        Player.StreamUntilTimeIsUp();
        Player.Tap("Stay live");
        Player.Wait(2);

        // The extra minute runs out while the replay that came with it still has most of its steps to take.
        Player.Stream._timer.StartCd(3);
        Player.StreamUntilTimeIsUp();
        Player.Tap("Finish");
        Player.Wait(0.5f);
        Player.ClaimShow();
        var home = Play.player.Transform.Position;
        // A step of the replay that outlived the show would move her or change the music during
        // these 70 seconds.
        Player.Wait(70);

        Assert.Equal(home, Play.player.Transform.Position);
        Assert.Equal(Soundtrack.Home.Clip, AudioManager.Instance.MusicAudio[0].Clip);
    }

    [Fact]
    public void The_banner_comes_back_when_the_dance_stops()
    {
        OpenHome(record => FreeDance(record));
        PickSongAndGoOnStage();
        Player.WaitUntil(() => Show.IsDancing);
        // Hidden by hand in the middle of the dance and seen to be gone, so that its return can
        // only come after the dance has ended.
        MySimpleAdController.Instance.MyHideBanner();
        Player.Wait(0.5f);
        Assert.False(Player.Sees("Banner ad"));

        Player.Stream._timer.StartCd(1);
        Player.StreamUntilTimeIsUp();
        Player.Tap("Finish");
        Player.WaitFor("Banner ad", timeout: 3);
    }

    [Fact]
    public void The_stage_holds_a_mark_and_a_place_for_every_dancer_and_a_dance_for_every_song()
    {
        OpenHome();
        var lineUp = Show.dancers.Concat(Show.dancerJoins).ToList();
        Assert.Equal(4, Show.dancers.Length);
        Assert.Contains(Play.player, Show.dancers);
        // Compares in order: those who may join are the remaining bots, in the order of Play.bots.
        Assert.Equal(Play.bots.Where(bot => !Show.dancers.Contains(bot)), Show.dancerJoins);
        Assert.All(lineUp, dancer => Assert.True(dancer.Object.ActiveSelf));
        // The first four subjects in cameraDirector belong to the introductions, by the same index
        // as the dancers. The dance shots share the one at OpeningShot.
        Assert.Equal((6, 6, 5), (Director.posStartDancer.Length, Director.posRankDancer.Length, Director.cameraDirector.Length));
        // A shot's first child marks where the camera's path ends, so a shot without children
        // would have no end to move to.
        Assert.All(Director.cameraDirections, shot => Assert.NotEmpty(shot.Children));
        Assert.Same(Play.cam, Director.camVirtual);
        Assert.All(Director.posRankDancer, place => Assert.NotSame(Play.room.Transform, place.Root));

        // The list's own steps must outlive its popup.
        var list = UIManager.Instance.listMusic!;
        Assert.NotSame(list.tr_Popup, list.Transform);
        Assert.True(list.Object.IsActive);

        var songs = Show.musicDatas.musicalDatas;
        Assert.False(songs[0].isAds);
        Assert.All(songs, musical =>
        {
            Assert.Contains(Play.itemInforManager.themeGroup, group => group.Value.Contains(musical.codeTheme!));
            // The line-up includes those who may join, since a joiner has to find the song's dance
            // in her own controller too.
            Assert.All(lineUp, dancer => Assert.NotNull(dancer.Anim.Controller.Find(musical.codeAnim!)));
        });
    }

    [Fact]
    public void Every_dance_shot_keeps_every_place_between_the_chat_and_the_ranking()
    {
        OpenHome();
        var (camera, subject) = (Play.camera, Director.cameraDirector[StageDirector.OpeningShot]);
        // Takes both ends of a shot's path, and each place at floor level and 1.6 above it: with
        // six places, 2 x 6 x 2 = 24 points for one shot.
        var points =
            from shot in Director.cameraDirections[(StageDirector.OpeningShot + 1)..]
            from eye in new[] { shot, shot.Children[0] }
            from place in Director.posRankDancer
            from height in new[] { 0, 1.6f }
            select (shot.Object.Name, Eye: eye.Position, Point: place.Position + Vector3.UnitY * height);

        Assert.All(points, view =>
        {
            // The position has to be set before LookAt, which turns the camera from where it
            // stands.
            camera.Transform.Position = view.Eye;
            camera.Transform.LookAt(subject.Position);
            // Dividing by the picture size gives fractions, so the limits don't depend on
            // resolution. On a screen 1280 wide, 0.28 to 0.76 is about pixel 358 to 973.
            var share = camera.WorldToScreen(view.Point).Xy() / camera.PixelSize;
            Assert.True(share is { X: > 0.28f and < 0.76f, Y: > 0 and < 0.85f }, $"{view.Name} shows it at {share}");
        });
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void Every_introduction_shows_its_dancer_and_her_badges_between_the_tap_hint_and_the_power_bar(int width, int height)
    {
        OpenHome().Host.App.ScreenSize = new(width, height);
        var hud = Show.livestreamUI;
        hud.Object.SetActive(true);
        // Gives the display time to lay itself out at the new screen size before its edges are
        // measured.
        Player.Wait(0.1f);
        var (camera, hint, meter) = (Play.camera, hud._text.UiRect, hud._powerBar.UiRect);
        var (above, below) = (Height(hint, hint.Rect.Max.Y), Height(meter, meter.Rect.Min.Y));
        // Four introductions, two ends of the path and two heights, her feet and Crown, make 16
        // views for one screen size.
        var views =
            from i in Enumerable.Range(0, Show.dancers.Length)
            let shot = Director.cameraDirections[i]
            from eye in new[] { shot, shot.Children[0] }
            from rise in new[] { 0, Crown }
            select (shot.Object.Name, Eye: eye.Position, Subject: Director.cameraDirector[i].Position,
                Point: Director.posStartDancer[i].Position + Vector3.UnitY * rise);

        Assert.All(views, view =>
        {
            camera.Transform.Position = view.Eye;
            camera.Transform.LookAt(view.Subject);
            var share = camera.WorldToScreen(view.Point).Y / height;
            Assert.True(share > above && share < below, $"{view.Name} shows it at {share}, outside {above} to {below}");
        });

        // Turns an edge given in the rect's own coordinates into a fraction of the screen height,
        // the unit in which share is measured.
        float Height(UiRect rect, float y) => Canvas.WorldToScreen(rect.ToWorld(new Vector3(0, y, 0))).Y / height;
    }

    [Fact]
    public void No_shot_passes_through_a_dancer_or_the_floor()
    {
        OpenHome();
        Transform[] marks = [.. Director.posStartDancer, .. Director.posRankDancer, .. Director.posSetupDancer];
        var floor = Director.posRankDancer[0].Position.Y;
        // Eleven steps from 0 to 10 give the start, the end and nine points between them on a
        // straight path.
        var eyes =
            from shot in Director.cameraDirections
            from step in Enumerable.Range(0, 11)
            select (shot.Object.Name, Eye: Vector3.Lerp(shot.Position, shot.Children[0].Position, step / 10f));

        Assert.All(eyes, view =>
        {
            Assert.True(view.Eye.Y > floor + 0.3f, $"{view.Name} goes down to {view.Eye}");
            var nearest = marks.Min(mark => Vector2.Distance(view.Eye.Xz(), mark.Position.Xz()));
            // Either condition is enough. An eye 2.5 above the floor may pass straight over a
            // mark, while one at 1.5 must keep more than 1 m away, measured flat across the floor.
            Assert.True(view.Eye.Y > floor + 2.2f || nearest > 1, $"{view.Name} comes within {nearest} m of a dancer");
        });
    }

    [Fact]
    public void A_duo_has_no_two_places_to_swap_and_still_takes_its_places()
    {
        OpenHome(record => FreeDance(record), testMode: true);
        // Sets both the opening line-up and the current list, and does so before the song is
        // picked, so that the show starts with two.
        Show.Dancers = [.. Show.dancers = [Play.bots[0], Play.player]];
        PickSongAndGoOnStage();
        Player.WaitUntil(() => Show.IsDancing);
        Player.Wait(1);
        Assert.Equal([0, 1], Show.Dancers.Select(PlaceOf).Order());
    }

    [Theory]
    [InlineData("HairD01:2 HatD01:1 GlassesD01:5 ShirtD01:2 SkirtD01:3", 7, "--- --- --- +++ --- ---")]
    [InlineData("HairD01:1 HatD01:3 GlassesD01:4 DressD01:2 WingD01:5 ShoesD01:4", 15, "+++ +++ ooo --- +++")]
    public void Badges_rate_the_outfit_and_all_land_in_its_total(string outfit, int total, string ratings)
    {
        OpenHome(Regular);
        // Cuts each entry by counting from its end: "HairD01:2" gives the type "Hair", the item
        // "HairD01" and the number 2. This works only with a three-character code and a single
        // digit.
        foreach (var item in outfit.Split(' '))
            Play.player.EquipItem(Enum.Parse<ItemType>(item[..^5]), item[..^2], item[^1] - '0');
        Player.Wait(0.5f);
        var holder = Play.player.Object.GetInChildren<EmoHolder>()!;
        EmoHolder.a_ShowEmotionCharacter.Raise((holder.id, Play.player));

        // ToList fixes the visible badges now, because they are counted again after the 2.1
        // seconds in which they land in the total. There can be fewer badges than pieces: the
        // second outfit has six pieces and shows five.
        var icons = holder.Transform.Children.Take(6).Select(slot => slot.Children[1].Object)
            .Where(icon => icon.ActiveSelf).ToList();
        Assert.Equal(ratings, string.Join(' ', icons.Select(RatingOf)));
        Player.Wait(2.1f);
        Assert.Equal((total, icons.Count), (holder.totalScore, holder.count));
        // With these two outfits, 15 earns the best face and 7 the lowest.
        Assert.Equal(total > 14 ? "+++" : "---", RatingOf(holder.totalCost.Children[0].Object));

        string RatingOf(SceneObject icon) => icon.Require<SpriteRenderer>().Sprite is var face && face == holder.s_perfect
            ? "+++"
            : face == holder.s_good ? "ooo" : "---";
    }

    /// <summary>
    /// Regular runs first, so the stream count set here is the one that stands.
    /// </summary>
    private static void FreeDance(UserData record, int streams = 3)
    {
        Regular(record);
        record.countDance = streams;
    }

    private void StartShow()
    {
        OpenHome(record => FreeDance(record), testMode: true);
        PickSongAndGoOnStage();
    }

    private void PickSongAndGoOnStage()
    {
        Player.OpenSongList();
        Player.PickSong(Title);
        Play.ShowTime();
        Player.GoOnStage();
    }

    /// <summary>
    /// Gives -1 when she is 0.01 or more from all the places, as she is while still walking.
    /// </summary>
    private int PlaceOf(Character dancer) =>
        Array.FindIndex(Director.posRankDancer, place => Vector3.Distance(place.Position, dancer.Transform.Position) < 0.01f);

    /// <summary>
    /// Waits 0.1 seconds for the halt to take hold, then compares her pose, the music position and
    /// the camera across 3 seconds. The other dancers are not looked at.
    /// </summary>
    private void AssertAllStandsStill()
    {
        Player.Wait(0.1f);
        var halted = Snapshot();
        Player.Wait(3);
        Assert.Equal(halted, Snapshot());

        (float, float, Vector3) Snapshot() =>
            (Play.player.GetCurrentFrame(), AudioManager.Instance.MusicAudio[0].PlaybackTime, Play.camera.Transform.Position);
    }

    private void AssertDancingOnTheBeat(int dancers)
    {
        var music = AudioManager.Instance.MusicAudio[0];
        Assert.True(music.IsPlaying && music.Clip == Song.Clip);
        Assert.Equal(dancers, Show.Dancers.Count);
        Assert.All(Show.Dancers, dancer =>
        {
            // Dance and music may be whole beats apart, but not a fraction. At a tempo of 120, a
            // dance at 8.05 seconds and music at 4 are 8.1 beats apart, which is 0.1 off the
            // nearest beat and passes. The limit of 0.2 would be 0.1 seconds there.
            var beatsApart = (dancer.GetCurrentFrame() * dancer.Anim.CurrentClip.Length - music.PlaybackTime) * Song.Tempo / 60;
            Assert.Equal("MirrorballMile", dancer.Anim.StateName);
            Assert.InRange(beatsApart - MathF.Round(beatsApart), -0.2f, 0.2f);
        });
    }
}
