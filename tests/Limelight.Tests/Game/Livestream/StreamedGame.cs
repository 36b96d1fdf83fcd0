using Limelight.Engine.UI;
using Limelight.Game.Livestream;
using Limelight.Game.Livestream.Data;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;
using Limelight.Tests.Game.Play;

namespace Limelight.Tests.Game.Livestream;

/// <summary>The base of tests that begin as a stream does. The player has put nothing on, so her outfit comes last.</summary>
public abstract class StreamedGame : PlayedGame
{
    protected SteamingManager Stream => Player.Stream;
    protected float TimeLeft => Stream._timer.RemainTime;
    protected float Power => Stream._ui._powerBar._fill.FillAmount;

    /// <summary>The gold that has come from anything but the stream's income.</summary>
    protected int ExtraGold => UserDataService.GetGold() - Stream.GetTotalGold - _goldAtStart;

    private int _goldAtStart;

    /// <param name="caller">What every call offers. Nobody calls until a test asks for it.</param>
    /// <param name="ads">How the stand-in ad network serves, as in its settings file; without it an ad pays on the next frame.</param>
    protected void GoLive(RandomEventType caller = RandomEventType.DONATE, string? ads = null)
    {
        OpenHome(Regular, testMode: ads is null);
        if (ads is not null)
            Player.Host.SetServices($$"""{ "ads": "{{ads}}" }""");
        Player.StartPlay();
        var table = Stream._livestreamEventData;
        table.events = Array.FindAll(table.events, offer => offer.type == caller);
        Stream.maxDelayRandomEvent = 1000;
        Play.ShowTime();
        Player.WaitUntil(() => Stream.IsStreaming);
        _goldAtStart = UserDataService.GetGold();
    }

    protected void TakeCall()
    {
        Stream.SpawnEvent();
        Player.WaitUntil(() => Player.CanTap("Not now"));
    }

    protected void RunOutOfTime()
    {
        Stream._timer.StartCd(0.1f);
        Player.WaitUntil(() => Player.CanTap("Finish"));
    }

    /// <summary>Presses a button again while its popup is closing.</summary>
    protected void TapTwice(string name)
    {
        var button = Player.Find(name).Require<Button>();
        Player.Tap(button);
        button.Click();
        Player.Wait(0.4f);
    }
}
