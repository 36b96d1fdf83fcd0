/*
 * Sends up gift bubbles and settles what popping one brings. In the dance show a pop opens an
 * offer; otherwise an ad must pay before the gift is granted.
 */
using Limelight.Game.Audio;
using Limelight.Game.Livestream.Offers;
using Limelight.Game.Play;
using Vexo.Ads.ScenarioExample;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float GiftSeconds = 10;

    public float minDelaySpawnBubbles = 3, maxDelaySpawnBubbles = 6;

    public void OnPopBubble(GiftType type)
    {
        PlaySound(AudioClipType.ButtonClick);
        if (Mode == GameMod.dancing)
            SpawnEvent2();
        else
            MySimpleAdController.Instance.MyShowRewardedAd("livestream_bubble_gift", () => GrantGift(type));
    }

    private void GrantGift(GiftType type)
    {
        // A tap gift that arrives while the auto tap runs turns into ten seconds of time.
        if (type != GiftType.ADD_LIVE_TIME && !_tap.IsAutoTap)
            StartAutoTap();
        else
            GrantTime(GiftSeconds);
    }

    private IEnumerator<Wait> SpawnBubbles()
    {
        while (_isStreaming)
        {
            // The random delay starts only once the last gift has gone.
            if (_ui.IsGiftActive)
            {
                yield return Wait.Frame;
                continue;
            }

            yield return Wait.Seconds(Chance.Between(minDelaySpawnBubbles, maxDelaySpawnBubbles));
            _ui.GiftShow();
        }
    }
}
