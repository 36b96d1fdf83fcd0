using Limelight.Content;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting.Steps;

namespace Limelight.Scripting.Soaking;

/// <summary>Whole plays one after another in a single launch, with their ads, to see whether anything piles up.</summary>
public sealed class Marathon : IDisposable
{
    private readonly ScriptedPlayer _player = new(new HeadlessHost(GameContent.Create()) { FrameTime = 1 / 30f });

    public Marathon()
    {
        _player.Host.SetServices("""
            { "remoteConfig": { "preparation_countdown": 70, "livestream_time": 30, "remote_on_off_native": true } }
            """);
        _player.BootToHome(record => (record.playCount, record.canSkip, record.isFirstPlayDance) = (1, true, true));
    }

    /// <summary>Plays a stream and then a dance, and counts what is left in the lobby.</summary>
    public Census PlayTwice()
    {
        _player.StartPlay();
        DressAndPerform();

        UserData.Instance.countDance = UserDataService.StreamsForFreeDance;
        _player.OpenSongList();
        _player.Tap("Play song");
        _player.WaitUntil(() => _player.Play.Phase == PlayPhase.Dressing);
        DressAndPerform();

        _player.Wait(10);
        _player.Host.Machine.Log.Clear();
        return new(_player.Host.App);
    }

    public void Dispose() => _player.Host.Dispose();

    private void DressAndPerform()
    {
        _player.Wait(1);
        foreach (var display in _player.Displays.Where(display => display.unlock).Take(3).ToList())
            _player.TapDisplay(display);
        while (!_player.Stream.IsStreaming)
            _player.MoveOn();

        _player.DrumUntil(() => _player.CanTap("Gift bubble"));
        _player.Tap("Auto tap");
        _player.WatchAd();
        _player.GetHome();
    }
}
