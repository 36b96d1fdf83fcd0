/*
 * Plays through the style and trophy screens by tapping their buttons, and checks what is bought,
 * unlocked, worn and saved. The constructor launches a game for each test; tests that need a
 * relaunch or a prepared record dispose that host and launch another on the same simulated
 * machine. Outfit turns a character's garments into one string, for either the player or the
 * preview model. Win raises the game events directly, so no show has to be played to earn an
 * achievement.
 */
using Limelight.Content;
using Limelight.Engine.Storage;
using Limelight.Game.Characters;
using Limelight.Game.Customise;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Rewards.Achievements;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Customise;

public sealed class CustomiseTests : IDisposable
{
    private readonly SimulatedMachine _machine = new();
    private ScriptedPlayer _player;

    public CustomiseTests() => _player = Launch();

    /// <summary>
    /// Looked up at each use, because a relaunch replaces the whole world. Inactive objects are
    /// included, so it is also found while no screen shows it.
    /// </summary>
    private PreviewModel Preview => _player.Host.World.Find<PreviewModel>(includeInactive: true)!;

    public void Dispose() => _player.Host.Dispose();

    [Fact]
    public void A_bought_preset_replaces_the_last_one_and_is_worn_again_after_a_relaunch()
    {
        // Together with the 500 gold a new player has, this makes 900, which the preset and the
        // effect use up exactly; hence the 0 checked after the relaunch.
        UserDataService.AddGold(400);
        _player.Tap("Style");
        _player.Tap("Weekender/Choose");
        _player.Tap("Tea for Two/Buy");
        _player.Tap("Tap to continue");
        _player.Tap("Effects");
        _player.Tap("Star Steps/Buy");
        _player.Wait(1);
        Assert.Equal("DressD07 HairD07 ShoesD07", Outfit(Preview));
        Assert.True(Preview.Anim.GetBool(AnimationKey.Move));

        Relaunch();
        Assert.Equal((0, "DressD07 HairD07 ShoesD07"), (UserDataService.GetGold(), Outfit(_player.Play.player)));
        Assert.Equal(2, _player.Play.player.characterEffect.footEffects.Count);
        Assert.All(_player.Play.bots, bot => Assert.NotEmpty(bot.currentItemEquip));

        _player.Tap("Style");
        _player.Tap("Tea for Two/Take off");
        // Taking the preset off leaves no garments and resets the stored id to -1, which stands
        // for none.
        Assert.Equal(("", -1), (Outfit(_player.Play.player), UserDataService.GetCustomizationID()));
    }

    /// <summary>
    /// Tries three ways: a preset merely chosen, one paid for with an ad, and one bought with too
    /// little gold. Only the ad unlocks anything, and the unchanged 500 gold shows that the refused
    /// purchase took nothing.
    /// </summary>
    [Fact]
    public void An_ad_unlocks_a_preset_but_neither_a_tap_nor_too_little_gold_does()
    {
        _player.Tap("Style");
        _player.Tap("Sugar Bunny/Choose");
        _player.Tap("Top of the Class/Watch ad");
        _player.WatchAd();
        _player.DismissAds();
        _player.Wait(4);
        _player.Tap("Tea for Two/Buy");

        Assert.Equal(["Model3"], UserData.Instance.unlockedItems);
        Assert.Equal((3, 500), (UserDataService.GetCustomizationID(), UserDataService.GetGold()));
    }

    [Fact]
    public void An_achievement_is_won_over_two_launches_claimed_and_worn()
    {
        Win("Royal Ball");
        // The achievement needs two wins. Relaunching between them proves that the first was
        // saved, and the button stays disabled while only one is counted.
        Relaunch();
        _player.Tap("Trophies");
        _player.Tap("Themes/Royal Ball");
        Assert.False(_player.Host.World.Find<AchievementSystem>()!._claimButton.Interactable);
        _player.Tap("Trophies page/Close");

        Win("Royal Ball");
        _player.Tap("Trophies");
        _player.Wait(0.5f);
        Assert.Equal("FullOutfitD01 HairD01 ShoesD01", Outfit(Preview));
        _player.Tap("Themes/Royal Ball");
        _player.Tap("Progress/Claim");
        _player.Tap("Tap to continue");
        _player.Tap("Try it");
        _player.Wait(0.5f);

        // The progress text uses the Unicode division slash, so an ordinary slash typed here would
        // not match.
        Assert.Equal(("Using", "2∕2"), (_player.TextOf("Progress/Claim"), _player.TextOf("Progress/Wins")));
        Assert.Equal("FullOutfitD02 HairD02", Outfit(_player.Play.player));
        Assert.Equal(["Model7"], UserData.Instance.unlockedItems);
    }

    /// <summary>
    /// The record names a theme that has no row, followed by one that does. The first must be
    /// skipped without shifting the second onto a wrong row.
    /// </summary>
    [Fact]
    public void Saved_progress_finds_its_row_by_theme_name_and_an_unknown_theme_is_passed_over()
    {
        _player.Host.Dispose();
        _player =
            Launch("""{"ProgresssList":[{"ThemeName":"Gone","CurrentTime":9},{"ThemeName":"Rock Star","CurrentTime":2}]}""");
        var rows = _player.Host.World.Find<AchievementSystem>()!._achievements;
        // Single also fails if a second row shows its notification.
        Assert.Equal("Rock Star", rows.Single(row => row._notification.ActiveSelf).ThemeName);
    }

    [Fact]
    public void Each_screen_shows_its_own_outfit_alone_on_the_preview()
    {
        _player.Tap("Style");
        _player.Tap("Weekender/Choose");
        // The preset stays merely chosen when the page closes. Its garments must not mix with the
        // trophy outfit on the shared preview model, nor the trophy outfit with the styles
        // afterwards.
        _player.Tap("Style page/Close");
        _player.DismissAds();
        _player.Tap("Trophies");
        _player.Wait(0.5f);
        Assert.Equal("FullOutfitD01 HairD01 ShoesD01", Outfit(Preview));

        _player.Tap("Trophies page/Close");
        _player.Tap("Style");
        _player.Wait(0.5f);
        Assert.Equal("HatD03 PantD03 ShirtD03 ShoesD03", Outfit(Preview));
    }

    /// <summary>
    /// A smaller field of view is a closer zoom. The expected numbers fit 20 + 30 × height/width
    /// for styles and 25 + 25 × height/width for trophies: at 1920 by 1080 the ratio is 0.5625,
    /// giving 36.875 and 39.0625.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 36.875f, 39.0625f)]
    [InlineData(1024, 768, 42.5f, 43.75f)]
    public void The_preview_zooms_in_the_further_the_wider_the_screen(int width, int height, float styles, float trophies)
    {
        var camera = _player.Host.World.Find<ModelCustomizationSystem>()!.previewCamera;
        _player.Host.App.ScreenSize = new(width, height);
        _player.Wait(0.1f);
        _player.Tap("Style");
        _player.Wait(0.5f);
        var zoom = camera.FieldOfView;
        _player.Tap("Style page/Close");
        _player.DismissAds();
        _player.Tap("Trophies");
        _player.Wait(0.5f);

        Assert.Equal(styles, zoom, 0.01f);
        Assert.Equal(trophies, camera.FieldOfView, 0.01f);
    }

    /// <summary>
    /// One record lacks the list, and the other has an entry without a theme name, so its count of
    /// 2 belongs to no theme. Both are replaced by six entries at 0.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"ProgresssList":[{"CurrentTime":2}]}""")]
    public void An_incomplete_record_is_kept_aside_and_every_theme_counts_from_nought(string stored)
    {
        _player.Host.Dispose();
        _player = Launch(stored);
        // Files are written in the background, so the test waits for them before reading the copy
        // that was set aside.
        _player.Host.App.Data.WaitForWrites();

        var saved = Json.ParseObject(_player.Host.App.Preferences.GetString(nameof(AchievementData)));
        Assert.Equal(Enumerable.Repeat(0, 6), saved["ProgresssList"]!.Select(entry => (int)entry["CurrentTime"]!));
        // The copy must hold the stored text unchanged, so nothing of the player's old record is
        // lost.
        Assert.Equal(stored, _machine.Files.Read("AchievementData.damaged-1"));
    }

    /// <summary>
    /// Names are sorted, so expected strings are alphabetical whatever the order of dressing. A
    /// character wearing nothing gives an empty string.
    /// </summary>
    private static string Outfit(Character character) =>
        string.Join(' ', character.currentItemEquip.Values.Select(item => item.itemName).Order());

    private static void Win(string theme)
    {
        // The theme is set first, because the win that follows is credited to the theme in play.
        GamePlayEvent.RandomTheme(theme);
        AchievementEvent.OnWinTheme();
    }

    private void Relaunch()
    {
        // Disposing counts as quitting and saves the progress, so it has to come before the next
        // launch reads the machine.
        _player.Host.Dispose();
        _player = Launch();
    }

    /// <summary>
    /// Goes straight to the home with a record that already counts one play. A null argument keeps
    /// whatever achievements the machine has stored.
    /// </summary>
    private ScriptedPlayer Launch(string? achievements = null)
    {
        var host = new HeadlessHost(GameContent.Create(), _machine);
        if (achievements is not null)
            host.App.Preferences.SetString(nameof(AchievementData), achievements);
        var player = new ScriptedPlayer(host).OpenHome(record => (record.playCount, record.isFirstPlayDance) = (1, true));
        player.Wait(4);
        return player;
    }
}
