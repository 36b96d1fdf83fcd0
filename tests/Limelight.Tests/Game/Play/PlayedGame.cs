using Limelight.Content;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Scripting;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;

namespace Limelight.Tests.Game.Play;

/// <summary>The base of tests that play the real game scene.</summary>
public abstract class PlayedGame : IDisposable
{
    private HeadlessHost? _host;

    protected ScriptedPlayer Player { get; private set; } = null!;

    protected GamePlayManager Play => Player.Play;

    public void Dispose()
    {
        _host?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>The record of somebody who has played and danced, and is past the tutorial.</summary>
    protected static void Regular(UserData record) =>
        (record.playCount, record.canSkip, record.isFirstPlayDance) = (1, true, true);

    /// <param name="testMode">Grants every rewarded request on the next frame, without an ad.</param>
    protected ScriptedPlayer OpenHome(Action<UserData>? history = null, bool testMode = false, int seed = 1)
    {
        _host?.Dispose();
        _host = new HeadlessHost(GameContent.Create(), new SimulatedMachine(seed),
            platform => platform with { TestMode = testMode });
        return Player = new ScriptedPlayer(_host).OpenHome(history);
    }

    protected int TimesLogged(string text) => _host!.Machine.Log.Lines.Count(line => line.Contains(text));
}
