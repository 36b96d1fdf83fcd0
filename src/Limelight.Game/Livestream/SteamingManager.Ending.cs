/*
 * Ends a stream in two stages. OnTimeOut takes it off the air through GoOffAir and shows stars,
 * gold and ranking; EndStream, run once the reward is claimed, restores the music and interface
 * and raises onEndStream. The dance show shares GoOffAir but has its own result screen.
 */
using Limelight.Game.Analytics;
using Limelight.Game.Audio;
using Limelight.Game.Characters;
using Limelight.Game.Hud;
using Limelight.Game.Pickups;
using Limelight.Game.PlayerData;
using Limelight.Game.Tutorial;
using Vexo.Ads.ScenarioExample;
using Vexo.Firebase.Analytics;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    public readonly Signal onEndStream = [];

    /// <summary>Takes a stream off the air and shows its ranking.</summary>
    public void OnTimeOut()
    {
        GoOffAir();
        TutManager.InstanceOrNull?.HideTutPanel();
        Funnel.Reach(FunnelStep.StreamTimedOut);
        player.SetInt(AnimationKey.LIVESTREAM_THEME, -1);
        var boosters = BoosterManager.Instance;
        var stars = _livestreamData.StarNum(GetPlayerRank()) * (int)boosters.StarMultiple;
        // The total includes gold already paid second by second, which ClaimGold later takes off.
        _ui.OnTimeOut(stars, _totalMoney * (int)boosters.CoinMultiple);
        _ranking.UpdateRanking();
        _ui.UpdateRankingPopup(_ranking.streamers);
    }

    public void OnTimeOutDanceMod()
    {
        GoOffAir();
        SetSpotlights(false);
        _ui.OnTimeOutDance();
    }

    /// <summary>Closes a stream whose reward has been claimed, and offers the dance show.</summary>
    public void EndStream()
    {
        if (_guess is { IsActive: true })
            _guess.Stop();
        player.SetBool(AnimationKey.LIVESTREAM, false);
        UIManager.Instance.ShowUI(UIType.Resource, LivestreamUI.QuickPanelTime);
        AudioManager.Instance.StopMusic(AudioClipType.Livestream);
        AudioManager.Instance.PlayMusic(AudioClipType.BGMusic);
        onEndStream.Raise();
        SetSpotlights(false);
        _ui.Inactive();
        UserDataService.IncrementPlayCount();
        UIManager.Instance.NewConsept?.ShowUI();
    }

    private void GoOffAir()
    {
        // Cleared first, so that whatever tests it from here on sees the stream as over.
        _isStreaming = false;
        DropPendingEvent();
        PlaySound(AudioClipType.ShowResult);
        // Stops the bubble, event and income routines at once instead of leaving them to notice
        // the flag after their waits.
        StopAllRoutines();
        _ranking.Stop();
        _timer.StopCd();
        _tap.ToggleTap(false);
        _tap.StopAutotap();
    }

    private void ReleasePlayerAndEnd()
    {
        player.CanMove(true);
        EndStream();
    }

    /// <summary>
    /// Gold, movement and the end of the stream all hang on the reward callback; a failed ad only
    /// writes a log line.
    /// </summary>
    private void ClaimWithAd(int iGold, float xValue) => MySimpleAdController.Instance.MyShowRewardedAd(
        "claim_end_stream_reward_gold",
        () =>
        {
            ClaimGold(iGold, xValue, ads: true);
            player.CanMove(true);
            GAManager.VirtualCurrencyEarn("gold", xValue * iGold, "end_game");
            EndStream();
        },
        null,
        () => Log.Info("#### Failed to claim coin"));
}
