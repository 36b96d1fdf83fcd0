/*
 * Plays a phone call that leads to an offer. SpawnEvent picks the offer and halts taps and clock,
 * PickUp follows after half a second, and one second later HangUp clears the call and ShowOffer
 * opens the popup.
 */
using Limelight.Game.Audio;
using Limelight.Game.Characters;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    private const float RingSeconds = 0.5f, TalkSeconds = 1;

    public required SceneObject _phone;

    private bool _isCalling;
    /// <summary>
    /// Holds whichever of the two delays is pending, so that DropPendingEvent can cancel the call
    /// at either stage.
    /// </summary>
    private Tween? _callStep;

    /// <summary>Rings the player's phone, and then shows what the caller offers.</summary>
    public void SpawnEvent()
    {
        GetRandomEvent();
        _isCalling = true;
        Interrupt();
        player.CrossFade(AnimationKey.IDLE_TREE);
        PlaySound(AudioClipType.PhoneCall);
        _callStep = Tween.After(RingSeconds, PickUp);
    }

    private void PickUp()
    {
        player.SetBool(AnimationKey.LIVESTREAM_PHONE_CALL, true);
        _phone.SetActive(true);
        _callStep = Tween.After(TalkSeconds, () =>
        {
            HangUp();
            if (_guess is { IsActive: true })
                SyncGuestAfter(1.3f);
            ShowOffer();
        });
    }

    private void HangUp()
    {
        _isCalling = false;
        player.SetBool(AnimationKey.LIVESTREAM_PHONE_CALL, false);
        _phone.SetActive(false);
    }
}
