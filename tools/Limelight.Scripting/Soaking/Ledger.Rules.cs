/*
 * Decides which rule of the game accounts for a change in gold, stars or unlocks. Watch calls
 * FindPromises when the scene changes and WatchLuckyBox on each frame that has a scene; Audit then
 * passes a change to one of the Explain methods, which return a reason, or null if nothing fits. A
 * match also uses up what justified it, be it a promise, a gift, the box's claim or the ad, so
 * conditions without side effects must come first.
 */
using Limelight.Content.Data;
using Limelight.Game.Items;
using Limelight.Game.Pickups;
using Limelight.Game.Play;

namespace Limelight.Scripting.Soaking;

public sealed partial class Ledger
{
    private const int GoldForAnAd = 500, MostIncomeASecond = 18, MostStarsForAShow = 100;

    /// <summary>
    /// Filled once for each ledger and not by FindPromises, so a gift taken in one launch stays
    /// taken in the next.
    /// </summary>
    private readonly List<Gifts.Gift> _unclaimedGifts = [.. Gifts.Days, .. Gifts.PlayTime.Select(step => step.Gift)];
    private Promise[] _promises = [];
    private Promise _streamReward = null!, _showReward = null!, _duo = null!, _donation = null!;
    private LuckyBox? _luckyBox;
    private bool _isLuckyBoxClaimed;
    private int _showIncome;
    private double _nextIncome;
    private bool _isShowUnpaid;

    /// <summary>
    /// A new scene brings new popups, so what the old ones still owed is dropped. Closed popups are
    /// searched too, because a Promise has to see its popup closed before it sees it open.
    /// </summary>
    private void FindPromises(World world)
    {
        _promises =
        [
            _streamReward = Named("Stream reward", "Gold earned"), _showReward = Named("Show reward", "Gold earned"),
            _duo = Named("What a duo! popup", "Perk"), _donation = Named("Fan gift popup", "Perk"),
        ];

        _luckyBox = world.Find<LuckyBox>(includeInactive: true);
        _isLuckyBoxClaimed = false;

        Promise Named(string popup, string sum) => new(world.Objects(includeInactive: true).First(node => node.Name == popup), sum);
    }

    /// <summary>
    /// The cases run from the top, and those that spend something come after their checks. An item
    /// priced 300 is a purchase only if exactly 300 gold went in the same change.
    /// </summary>
    private string? ExplainUnlock(string key, int paid) => Tariff.Of(key) switch
    {
        { UnlockBy: UnlockBy.Gold } terms when paid == terms.Price => "purchase",
        { UnlockBy: UnlockBy.Free } when paid == 0 => "free item",
        { UnlockBy: UnlockBy.Achievement } when paid == 0 => "achievement",
        { UnlockBy: UnlockBy.Ads } when paid == 0 && HasAdReward => PaidByAd("unlock"),
        not null when paid == 0 && HasAdReward && IsAtLuckyBox() => PaidByLuckyBox("lucky box"),
        not null when paid == 0 && HasAdReward && Unwrap(key) => PaidByAd("gift item"),
        _ => null,
    };

    /// <summary>
    /// A full ring asks for the box's ad, which may come after she has walked away, so the claim is remembered until the
    /// box pays.
    /// </summary>
    private void WatchLuckyBox()
    {
        if (_scene!.Phase == PlayPhase.Home)
            _isLuckyBoxClaimed = false;
        else if (_luckyBox is { progressCricle.FillAmount: >= 1 })
            _isLuckyBoxClaimed = true;
    }

    private bool IsAtLuckyBox() => _isLuckyBoxClaimed;

    private string PaidByLuckyBox(string reason)
    {
        // The claim pays once, until the ring is next seen full.
        _isLuckyBoxClaimed = false;
        return PaidByAd(reason);
    }

    /// <summary>Takes an item out of its gift, whose gold is then still to come.</summary>
    private bool Unwrap(string item)
    {
        if (_unclaimedGifts.FindIndex(gift => gift.ItemName == item) is not (>= 0 and var index))
            return false;
        // With no item left, the gift is matched in ExplainGold by its gold alone.
        _unclaimedGifts[index] = _unclaimedGifts[index] with { ItemName = null };
        return true;
    }

    private string? ExplainGold(int gold)
    {
        // Income is 1 to 18 gold at a time, and the next payment is accepted 0.9 s later, which
        // leaves some slack below a full second.
        if (_wasOnAir && gold is > 0 and <= MostIncomeASecond && Time.Now >= _nextIncome)
        {
            (_showIncome, _nextIncome) = (_showIncome + gold, Time.Now + 0.9);
            return "income";
        }
        if (_duo.Redeem(gold, 1))
            return "dual live";
        // Whatever follows needs a watched ad.
        if (!HasAdReward)
            return null;
        if (_duo.Redeem(gold, 2))
            return PaidByAd("dual live");
        if (_donation.Redeem(gold, 1))
            return PaidByAd("donation");
        if (IsAtLuckyBox() && _books!.Unlocks.Any(item => Tariff.Of(item)?.Price == gold))
            return PaidByLuckyBox("lucky box's price");
        if (gold == GoldForAnAd)
            return PaidByAd("gold");

        // A gift's item that she owns already is paid at its price.
        var due = _unclaimedGifts.Find(gift => gift.ItemName is not { } item
            ? gold == gift.Gold
            : gold == gift.Gold + Tariff.Of(item)?.Price && _books!.Unlocks.Contains(item));
        // A gift is struck off when its gold is in. One of 100 gold with an item priced 250 that
        // she owns goes for 350.
        return due is not null && _unclaimedGifts.Remove(due) ? PaidByAd("gift") : null;
    }

    /// <summary>A show is rewarded once, with what its popup says; a stream's popup says what it earned, or twice that.</summary>
    private string? ExplainShowReward(int gold, int stars)
    {
        if (!_isShowUnpaid || stars > MostStarsForAShow)
            return null;

        var promisedStars = _streamReward.Number("Stars earned");
        var isFair = _streamReward.Sum == _showIncome || _streamReward.Sum == 2 * _showIncome;
        // Redeem stands last in each condition because it closes the promise. With 40 earned and 3
        // stars promised, 40 gold and 3 stars pass freely, while 80 and 6 need an ad.
        var reason = isFair && stars == promisedStars && _streamReward.Redeem(gold, 1) ? "stream reward"
            : isFair && stars == 2 * promisedStars && HasAdReward && _streamReward.Redeem(gold, 2) ? PaidByAd("stream reward")
            : _showReward.Redeem(gold, 1, 2) ? "dance reward"
            : HasAdReward && _showReward.Redeem(gold, 1.5f, 3, 4, 6) ? PaidByAd("dance reward")
            : null;
        // A sum that was not explained leaves the show open for a later one.
        _isShowUnpaid = reason is null;
        return reason;
    }
}
