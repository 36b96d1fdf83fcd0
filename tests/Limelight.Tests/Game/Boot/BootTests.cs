/*
 * Starts the whole game from its boot scene and checks loading, saving and launch links. Launch
 * builds a host on the shared simulated machine, loads the boot scene and steps once; FinishBoot
 * then runs until the loading screen is done. A second Launch in the same test reads what the
 * first host left on the machine, so the first has to be disposed before it. Gold starts at 500,
 * which is where totals such as 525 come from.
 */
using Limelight.Content;
using Limelight.Content.Data;
using Limelight.Content.Scenes;
using Limelight.Game.Audio;
using Limelight.Game.Boot;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Login;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using static Limelight.Game.Play.GameAction;

namespace Limelight.Tests.Game.Boot;

public sealed class BootTests
{
    private readonly SimulatedMachine _machine = new();

    [Fact]
    public void The_game_scene_arrives_at_half_of_the_bar_and_the_screen_stays_eight_seconds()
    {
        using var host = Launch();
        host.RunUntil(() => host.World.SceneName == GameScene.Name);
        Assert.Equal(0.5f, GameManager.Instance.loadSceneSystem!.fillBar.FillAmount, tolerance: 0.01f);

        FinishBoot(host);
        Assert.InRange(Time.Now, 8, 8.4f);
    }

    [Fact]
    public void Progress_reaches_the_disk_on_pause_and_on_quit_and_not_before()
    {
        using (var host = Launch())
        {
            UserDataService.AddGold(25);
            FinishBoot(host);
            // Even a completed boot writes no record; the pause below is the first thing that
            // does.
            Assert.False(host.App.Preferences.HasKey(UserData.Key));

            host.App.SetMinimised(true);
            Assert.Contains("525", host.App.Data.Read("prefs.json"));
            // Added after the save made on pause, so only the save on quitting, when the using
            // block closes the host, can bring these stars to the next launch.
            UserDataService.AddStar(3);
        }

        using var relaunched = Launch();
        Assert.Equal((525, 3, true), (UserDataService.GetGold(), UserDataService.GetStar(), UserDataService.IsFirstSessioned));
    }

    /// <summary>
    /// The starting 500 is granted once but the test gold at each launch: 100499 after the first
    /// and 200498 after the second.
    /// </summary>
    [Fact]
    public void Test_mode_adds_its_gold_at_every_launch_on_top_of_what_was_saved()
    {
        for (var launch = 1; launch <= 2; launch++)
        {
            using var host = Launch(testMode: true);
            Assert.Equal(500 + launch * 99999, UserDataService.GetGold());
        }
    }

    /// <summary>
    /// Loose text without an equals sign is ignored, %20 is decoded, and the scene name is not kept
    /// among the parameters. A link to the boot scene still yields its parameters but causes no
    /// reload. A link with another host, or text that is no address, yields nothing.
    /// </summary>
    [Theory]
    [InlineData("limelight://mylink?scene=Game&a=1&loose&b=x%20y", true, "a=1 b=x y")]
    [InlineData("limelight://mylink?scene=Boot&a=1", false, "a=1")]
    [InlineData("limelight://other?scene=Game&a=1", false, "")]
    [InlineData("mylink is no address", false, "")]
    public void A_launch_link_waits_for_the_boot_and_reloads_only_a_valid_scene(string link, bool reloads, string parameters)
    {
        using var host = Launch(link);
        var loads = 0;
        // Attached after Launch, so the boot scene is not counted. One load is the game scene, and
        // a second can only come from the link.
        host.World.SceneLoaded.Add(_ => loads++);
        UserDataService.AddGold(25);
        FinishBoot(host);
        Assert.Equal(1, loads);

        host.Run(2);
        Assert.Equal((reloads ? 2 : 1, 525), (loads, UserDataService.GetGold()));
        // The record exists only where a reload took place, because the reload saves it first.
        // That is how the 25 gold survives.
        Assert.Equal(reloads, host.App.Preferences.HasKey(UserData.Key));
        Assert.Equal(
            parameters, string.Join(' ', DeepLinkManager.Instance!.parameters.Select(pair => $"{pair.Key}={pair.Value}")));
    }

    /// <summary>
    /// The login count set here outlives the reload only if it was saved beforehand. The absent log
    /// line shows that this saving did not go through the pause handling.
    /// </summary>
    [Fact]
    public void A_link_saves_the_records_of_the_scene_and_brings_back_the_home_music_without_a_pause()
    {
        using var host = Launch();
        FinishBoot(host);
        var music = AudioManager.Instance.MusicAudio[0];
        var homeTrack = music.Clip;
        AudioManager.Instance.StopMusic();
        AudioManager.Instance.PlayMusic(AudioClipType.Livestream);
        LoginManager.Instance.LoginData.LoginCount = 5;

        host.App.LinkActivated.Raise("limelight://mylink?scene=Game");
        host.Run(1);

        Assert.Equal((5, homeTrack), (LoginManager.Instance.LoginData.LoginCount, music.Clip));
        Assert.DoesNotContain("Pause Save", _machine.Log.Lines);
    }

    [Fact]
    public void A_reload_calls_nothing_dead_and_a_manager_that_wakes_later_leaves_the_record_alone()
    {
        using var host = Launch();
        FinishBoot(host);
        // Counts the handlers on each signal at the moment of the call. Equal counts before and
        // after a reload mean that the old scene's objects have unsubscribed and none are left to
        // be called.
        int[] Subscribers() =>
        [
            .. new[] { a_StartDance, a_StopDance, a_StartShopping, a_PauseDance, a_ResumeDance, a_DanceRePlay, a_DanceDone }
                .Select(signal => signal.Count),
            a_ChangeMod.Count,
        ];
        var before = Subscribers();

        host.App.LinkActivated.Raise("limelight://mylink?scene=Game");
        host.Run(1);
        Assert.Equal(before, Subscribers());

        UserDataService.AddGold(10);
        // In test mode a manager that ran its normal start-up would add 99999 gold. The total of
        // 510 and the single remaining manager show that the latecomer withdrew without touching
        // the record.
        host.Add(new GameManager { characterInforData = People.Create(), testMode = true });
        host.Step();
        Assert.Equal((510, 1), (UserDataService.GetGold(), host.World.FindAll<GameManager>().Count));
    }

    private static void FinishBoot(HeadlessHost host) => host.RunUntil(() => GameManager.Instance.loadSceneSystem!.IsDone);

    private HeadlessHost Launch(string link = "", bool testMode = false)
    {
        var host = new HeadlessHost(
            GameContent.Create(), _machine, platform => platform with { LaunchLink = link, TestMode = testMode });
        host.World.LoadScene(BootScene.Name);
        host.Step();
        return host;
    }
}
