using Limelight.Content;
using Limelight.Content.Scenes;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Limelight.Scripting.Machine;
using Limelight.Scripting.Steps;

namespace Limelight.Scripting.Soaking;

/// <summary>
/// Tries to break the game: mischief, mishaps and errands in an order that follows from a seed. An even seed begins with a
/// veteran's record, an odd one with none.
/// </summary>
public sealed partial class RandomPlayer
{
    private const int MovesRemembered = 40;

    private readonly int _seed;
    private readonly Random _dice;
    private readonly SimulatedMachine _machine;
    private readonly Queue<string> _lastMoves = new();
    private readonly (int Weight, Action Make)[] _moves;
    private ScriptedPlayer _player = null!;
    private TimeSpan _earlierLaunches;

    public RandomPlayer(int seed)
    {
        (_seed, _dice, _machine) = (seed, new(seed), new(seed));
        _moves = [.. Mischief, .. Mishaps, .. Errands];
        if (seed % 2 == 0)
            WriteVeteranRecord();
        Launch();
    }

    public Ledger Ledger { get; } = new();

    /// <summary>The time for which frames have run, without the jumps of the clock.</summary>
    public TimeSpan Played => _earlierLaunches + TimeSpan.FromSeconds(_player.Now);

    private HeadlessHost Host => _player.Host;

    /// <summary>Makes so many moves, and then has to get home. A fault is thrown with the seed and the moves that led to it.</summary>
    public void PlayStretch(int moves)
    {
        try
        {
            for (var move = 0; move < moves; move++)
            {
                MakeMove();
                Inspection.Anywhere(_player);
            }
            Note("go home");
            Host.SetServices("{}");
            _player.GetHome();
            Inspection.AtHome(_player);
        }
        catch (Exception fault)
        {
            throw new GameFaultException($"Seed {_seed}: {fault.Message}\n  {string.Join("\n  ", _lastMoves)}", fault);
        }
    }

    private void MakeMove()
    {
        // Left to chance, hardly any ad would be watched to its end.
        if (_player.AdOnScreen is not null && OneIn(2))
        {
            Attempt("sit through the ad", SitThroughAd);
            return;
        }

        var roll = _dice.Next(_moves.Sum(move => move.Weight));
        _moves.First(move => (roll -= move.Weight) < 0).Make();
    }

    private void Launch(string link = "")
    {
        var host = new HeadlessHost(GameContent.Create(), _machine, platform => platform with { LaunchLink = link });
        host.FrameTime = 1f / Pick(60, 30, 30, 20);
        _player = new(host) { Patience = 0.5f };
        host.World.LoadScene(BootScene.Name);
        host.Step();
        Ledger.Follow(host);
    }

    private void WriteVeteranRecord()
    {
        using var host = new HeadlessHost(machine: _machine);
        var record = UserData.Instance;
        (record.isFirstSession, record.isFirstPlayDance, record.canSkip, record.hasCompletedBasicTheme) = (true, true, true, true);
        (record.playCount, record.playDance, record.countDance) = (_dice.Next(2, 200), _dice.Next(1, 20), _dice.Next(4));
        (record.gold, record.star) = (Pick(0, 400, 30_000), _dice.Next(5000));
        record.unlockedItems = [.. Tariff.Keys.Where(_ => OneIn(3))];
        UserDataService.SaveUserData();
        JsonHandle.JsonSavePrefs(new TutData { IsTut = false, Step = TutStep.PickSong }, nameof(TutData));
    }

    private void Note(string move)
    {
        _lastMoves.Enqueue($"{Played:hh\\:mm\\:ss\\.ff} {GamePlayManager.Instance?.Phase}: {move}");
        if (_lastMoves.Count > MovesRemembered)
            _lastMoves.Dequeue();
    }

    private bool OneIn(int chances) => _dice.Next(chances) == 0;

    private T Pick<T>(params IReadOnlyList<T> choices) => choices[_dice.Next(choices.Count)];
}
