/*
 * Turns the power bar, the player's place and her taps into gold, views and likes. ResetIncome
 * sets the bases for a new stream, then EarnIncome pays once a second and refreshes the audience
 * figures. Gold goes to the player's account as it is earned, so _totalMoney records what the
 * final claim must not pay twice.
 */
using Limelight.Game.Livestream.Meters;
using Limelight.Game.PlayerData;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float ViewsPerLike = 2.25f;
    private const float ViewsKeptWhileIdle = 0.9f;
    private const int ViewsPerTap = 50, LikesPerTap = 22;

    public required FakeIncNum _likes, _view;

    private readonly Wait _wf1s = Wait.Seconds(1);
    private int _totalMoney, _totalDualMoney, _incMoney;
    private int _baseScore, _baseView;
    private int _bonusMultiplier = 1;
    /// <summary>
    /// Counts only while the power bar is full.
    /// </summary>
    private float _rankMultiplier;

    /// <summary>The time of the last tap, or of the last loss of viewers for want of one.</summary>
    private float _lastTapTime;

    public int GetTotalGold => _totalMoney;

    public int GetView() => _view.value;

    public int GetLikes() => _likes.value;

    public int GetBaseView() => _baseView + _incMoney;

    public int GetBaseLikes() => Scalar.Round(_view.value / ViewsPerLike);

    /// <summary>The income of one second at the power bar's present level.</summary>
    public int CalculateMoney() =>
        Scalar.Round((_ui.PowerAboveHalf ? 1 : 0.5f) * _baseScore * (_ui.PowerFull ? _rankMultiplier : 1) * _bonusMultiplier);

    public void ResetBuff() => _bonusMultiplier = 1;

    /// <summary>Pays a claim whose amount includes the gold that the stream has already paid.</summary>
    public void ClaimGold(int gold, float xValue, bool ads) =>
        UserDataService.RewardPlayer((int)(gold * xValue) - _totalMoney, 0);

    /// <summary>
    /// Nothing is deducted here, unlike in ClaimGold, because a donation comes on top of the
    /// stream's income.
    /// </summary>
    public void ClaimGoldEvent(int gold, float multiplier) => UserDataService.RewardPlayer((int)(gold * multiplier), 0);

    private void ResetIncome(int place)
    {
        _rankMultiplier = _livestreamData.MultiplierAt(place);
        _baseScore = _livestreamData.BaseScoreAt(place);
        // A base score of 20 and a player score of 30 give 20 + 300 + 10 = 330 viewers.
        _baseView = _baseScore + 10 * player.GetScore() + 10;
        _view.UpdateUI(0);
        _likes.UpdateUI(0);
        _totalMoney = 0;
        _lastTapTime = Time.Now;
        ResetBuff();
    }

    private IEnumerator<Wait> EarnIncome()
    {
        while (true)
        {
            yield return _wf1s;
            // Checked after the wait, so a second during which the stream ended pays nothing.
            if (!_isStreaming)
                yield break;

            // With a base score of 20 and a bonus of 2, a bar that is not above half earns 20. It
            // must be set before UpdateAudience, which counts it into the views.
            _incMoney = CalculateMoney();
            _totalMoney += _incMoney;
            _totalDualMoney += _incMoney;
            _ui.SpawnFloatText(_incMoney);
            UserDataService.RewardPlayer(_incMoney, 0);
            UpdateAudience();
        }
    }

    private void UpdateAudience()
    {
        if (Time.Now - _lastTapTime >= 1)
        {
            _baseView = Scalar.Round(_baseView * ViewsKeptWhileIdle);
            // Moving the time forward spaces the losses a second apart: 1000 viewers fall to 900,
            // then 810.
            _lastTapTime = Time.Now;
        }

        // One draw covers all taps so far: a base of 330 and 20 taps with a draw of 5 give 330 +
        // 20 * 55 = 1430 views.
        var views = GetBaseView() + _tap.TapCount * (Chance.Between(1, 10) + ViewsPerTap);
        _view.UpdateUI(views);
        _likes.UpdateUI(views * 4 / 9 + _tap.TapCount * (Chance.Between(1, 10) + LikesPerTap));
    }
}
