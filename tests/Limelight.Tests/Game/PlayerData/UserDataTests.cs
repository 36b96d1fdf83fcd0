/*
 * Checks how the player's record is stored, loaded and changed by purchases and dance counts. A
 * new headless host per test supplies the preferences, files and log, while the record itself is
 * reached through static members. The purchase test listens to the event bus, because the outcome
 * shows in the events sent as well as in the gold.
 */
using Limelight.Game.Items;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting;

namespace Limelight.Tests.Game.PlayerData;

public sealed class UserDataTests : IDisposable
{
    private readonly HeadlessHost _host = new();

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_fresh_record_is_stored_in_its_fixed_form()
    {
        UserDataService.SaveUserData();
        // Compared as text, so renaming or reordering a field fails here. The space before some
        // quotes keeps them apart from the literal's own delimiter, and TrimStart takes it out
        // again.
        Assert.Equal(
            """{"isFirstSession":false,"isFirstPlayDance":false,"playCount":0,"playDance":0,"countDance":0,"""
            + """ "checkPointDance":[],"gold":500,"star":0,"music":1,"sound":1,""".TrimStart()
            + """ "hasCompletedBasicTheme":false,"canSkip":false,"unlockedItems":[],""".TrimStart()
            + """ "playedTheme":[],"customizationID":-1,"effectID":-1,"songCode":[]}""".TrimStart(),
            _host.App.Preferences.GetString("UserData"));
    }

    /// <summary>
    /// One bad field spoils the whole record: a null list, text for a number, a number beyond 32
    /// bits or text that breaks off. The valid star count of 7 is then dropped too.
    /// </summary>
    [Theory]
    [InlineData("""{"star":7,"unlockedItems":["HatD01"],"unknown":1}""", 7, false)]
    [InlineData("""{"star":7,"unlockedItems":null}""", 0, true)]
    [InlineData("""{"star":7,"gold":"plenty"}""", 0, true)]
    [InlineData("""{"star":7,"gold":99999999999}""", 0, true)]
    [InlineData("""{"star":7,"go""", 0, true)]
    public void A_stored_record_is_applied_whole_or_kept_aside(string stored, int stars, bool isDamaged)
    {
        _host.App.Preferences.SetString("UserData", stored);
        UserDataService.LoadUserData();
        // Files are written in the background, so the kept copy can be looked for only after this.
        _host.App.Data.WaitForWrites();

        var files = _host.Machine.Files;
        // The gold is 500 in each case, because the sound record has no gold and a damaged one is
        // replaced by the defaults.
        Assert.Equal((500, stars, !isDamaged),
            (UserDataService.GetGold(), UserDataService.GetStar(), UserDataService.CheckUnlock("HatD01")));
        Assert.Equal(isDamaged ? [stored] : [], files.Names.Where(name => name.Contains("damaged")).Select(files.Read));
    }

    /// <summary>
    /// From 500 gold, a price of 500 is just affordable and leaves 0, and 501 is refused with an
    /// offer of an ad. An owned item is not charged for but adds its worth of 120, giving 620.
    /// </summary>
    [Theory]
    [InlineData(500, false, 0, "UpdateResourceUI UnlockItem callback")]
    [InlineData(501, false, 500, "WatchAdsGetGold")]
    [InlineData(900, true, 620, "UpdateResourceUI ConvertItemToGold callback")]
    public void Buying_charges_refuses_or_pays_out(int price, bool isOwned, int goldLeft, string expected)
    {
        List<string> heard = [];
        // Both listeners and the callback write to one list, so the expected text also fixes their
        // order, with the callback last.
        EventBus.Listen<GamePlayEvent>(news => heard.Add($"{news.EventType}"));
        EventBus.Listen<ItemEvent>(news => heard.Add($"{news.EventType}"));
        ItemEventRS.itemPrice += _ => 120;
        UserData.Instance.unlockedItems = isOwned ? ["HatD01"] : [];

        UserDataService.TryUnlockItem(price, "HatD01", () => heard.Add("callback"));

        Assert.Equal((goldLeft, expected), (UserDataService.GetGold(), string.Join(' ', heard)));
    }

    /// <summary>
    /// Before the first dance the count jumps straight to 3. After it each play adds 1, and the
    /// count stops at 3.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 3)]
    [InlineData(true, 0, 1)]
    [InlineData(true, 3, 3)]
    public void The_first_dance_is_free_and_later_ones_take_three_streams(bool hasDanced, int before, int after)
    {
        (UserData.Instance.isFirstPlayDance, UserData.Instance.countDance) = (hasDanced, before);
        UserDataService.IncrementPlayCount();
        Assert.Equal(after, UserDataService.GetCountPlayerDance());
    }
}
