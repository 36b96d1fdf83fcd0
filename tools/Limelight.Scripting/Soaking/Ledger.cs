using Limelight.Game.Livestream;
using Limelight.Game.Play;
using Limelight.Game.PlayerData;
using Limelight.Services.Ads;
using Limelight.Services.Ads.Views;

namespace Limelight.Scripting.Soaking;

/// <summary>
/// Keeps the player's books from the outside. It knows the price lists, what the screen has promised and which ads were watched
/// to their end, and throws on any change of gold, stars or unlocks that these do not explain.
/// </summary>
public sealed partial class Ledger
{
    private Holdings? _books;
    private GamePlayManager? _scene;
    private FullScreenAdView? _lastAdWatched;
    private long _frame, _frameOfLastAdReward;
    private bool _isAdRewardDue, _wasOnAir;
    private string? _complaint;

    /// <summary>How often each reason has explained a change.</summary>
    public SortedDictionary<string, int> Entries { get; } = [];

    /// <summary>Follows a launch whose record has been loaded, which must hold what the last launch left.</summary>
    public void Follow(HeadlessHost host)
    {
        var loaded = Holdings.Of(UserData.Instance);
        if (_books is not null && $"{loaded}" != $"{_books}")
            throw new GameFaultException($"She quit with {_books}, and came back to {loaded}.");

        (_books, _isAdRewardDue) = (loaded, false);

        // Two payments may fall in one frame, and the counters hear of each.
        EventBus.Listen<GamePlayEvent>(_ => Audit());
        host.FrameWatch = (() => Watch(host), Settle);
    }

    private void Watch(HeadlessHost host)
    {
        _frame++;
        if (host.App.IsPaused && host.App.Overlay.Find<FullScreenAdView>() is { Format: AdFormat.Rewarded } ad
            && ad.Continue.Object.IsActive && ad != _lastAdWatched)
            (_lastAdWatched, _isAdRewardDue) = (ad, true);

        if (GamePlayManager.Instance is not { } scene)
            return;
        if (scene != _scene)
            FindPromises(host.World);
        _scene = scene;
        Array.ForEach(_promises, static promise => promise.Watch());
        WatchLuckyBox();

        var isOnAir = SteamingManager.Instance.IsStreaming;
        if (isOnAir && !_wasOnAir)
            (_showIncome, _isShowUnpaid, _nextIncome) = (0, true, 0);
        _wasOnAir = isOnAir;
    }

    private void Settle()
    {
        Audit();
        if (_complaint is not null)
            throw new GameFaultException(_complaint);
    }

    private void Audit()
    {
        if (_books!.Matches(UserData.Instance))
            return;

        var (before, now) = (_books, _books = Holdings.Of(UserData.Instance));
        var (gold, stars) = (now.Gold - before.Gold, now.Stars - before.Stars);
        string[] gained = [.. now.Unlocks.Except(before.Unlocks)];
        var isSound = now.Gold >= 0 && now.Unlocks.Length == before.Unlocks.Length + gained.Length;
        var reason = (gained, stars) switch
        {
            _ when !isSound => null,
            ([var key], 0) => ExplainUnlock(key, -gold),
            ([], 0) => ExplainGold(gold) ?? ExplainShowReward(gold, stars),
            ([], > 0) => ExplainShowReward(gold, stars),
            _ => null,
        };
        if (reason is null)
            _complaint ??= $"Nothing explains {gold:+0;-0} gold, {stars:+0;-0} stars and [{string.Join(' ', gained)}]; she had {before}.";
        else
            Entries[reason] = Entries.GetValueOrDefault(reason) + 1;
    }

    /// <summary>An ad that was watched to its end pays for what happens in one frame.</summary>
    private bool HasAdReward => _isAdRewardDue || _frame == _frameOfLastAdReward;

    private string PaidByAd(string reason)
    {
        (_isAdRewardDue, _frameOfLastAdReward) = (false, _frame);
        return reason + " for an ad";
    }
}
