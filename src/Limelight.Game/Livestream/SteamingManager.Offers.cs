/*
 * Picks offers, shows them and carries out the answer. SpawnEvents times the calls of a stream,
 * while the dance show enters through SpawnEvent2; both halt taps and clock, then reach ShowOffer.
 * CloseOffer lifts the halt whatever the answer, and accepting then applies the offer, for some
 * types only after an ad has paid. _currentEvent carries the choice from the draw to the answer.
 */
using Limelight.Game.Dance;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Play;

namespace Limelight.Game.Livestream;

public sealed partial class SteamingManager
{
    public required LivestreamEventSO _livestreamEventData;
    public float minDelayRandomEvent = 15, maxDelayRandomEvent = 20;

    private LivestreamEventData? _currentEvent;
    private bool _showingEventPopup;
    private int _donateAmount;

    /// <summary>A number from <paramref name="min"/> up to but not including <paramref name="max"/>, or its neighbour.</summary>
    public static int RandomIntExcept(int min, int max, int except)
    {
        // A draw that hits the excluded number moves to a neighbour: in 0 to 3, excluding 2 gives
        // 3 and excluding 3 gives 2. A range of one number has no neighbour and returns it anyway,
        // so GetRandomEvent checks the length first.
        var drawn = Chance.Between(min, max - 1);
        if (drawn != except)
            return drawn;
        return except + 1 < max ? except + 1 : Math.Max(min, except - 1);
    }

    public void GetRandomEvent()
    {
        var events = _livestreamEventData.events;
        var index = Chance.Index(events.Length);
        if (events.Length > 1 && events[index].type == RandomEventType.DANCE_BATTLE && _guess is { IsActive: true })
            index = RandomIntExcept(0, events.Length, index);
        _currentEvent = events[index];
    }

    public void GetRandomEventDance()
    {
        // The order of the list matters: entry 0 is offered while there is room for a dancer,
        // entry 1 once the stage is full.
        _currentEvent = _livestreamEventData.events[DancingManager.Instance.IsFullDancer ? 1 : 0];
        Log.Info($"_currentEvent.type{_currentEvent.type}");
    }

    /// <summary>Halts the dance show for an offer.</summary>
    public void SpawnEvent2()
    {
        GameAction.a_PauseDance.Raise();
        GetRandomEventDance();
        Interrupt();
        ShowOffer();
    }

    public void OnAcceptEvent()
    {
        CloseOffer();
        if (_currentEvent is not { } offer)
            return;

        // Cleared before the ad, so a second click finds nothing to accept; the callbacks keep
        // their own hold on the offer.
        _currentEvent = null;
        switch (offer.type)
        {
            case RandomEventType.DANCE_BATTLE:
                ShowAd("livestream_duallive", "reward_add_dancer", () =>
                {
                    Extend(offer);
                    WelcomeGuest(offer);
                });
                break;
            case RandomEventType.DONATE:
                ShowAd("livestream_donate", "dance_donate", () =>
                {
                    Extend(offer);
                    ApplyBonus(offer);
                    ClaimGoldEvent(_donateAmount, 1);
                });
                break;
            default:
                Extend(offer);
                ApplyBonus(offer);
                break;
        }
    }

    public void OnRejectEvent() => CloseOffer();

    private IEnumerator<Wait> SpawnEvents()
    {
        var delay = maxDelayRandomEvent;
        while (_isStreaming)
        {
            // A delay that runs out behind an open popup waits for it to close. In the dance show
            // it is only drawn anew, as offers there come from bubbles.
            if (delay < 0 && !_showingEventPopup)
            {
                delay = Chance.Between(minDelayRandomEvent, maxDelayRandomEvent);
                if (Mode == GameMod.streaming)
                    SpawnEvent();
            }

            if (!ShowPause.IsOn)
                delay -= Time.DeltaTime;
            yield return Wait.Frame;
        }
    }

    private void Interrupt()
    {
        _tap.ToggleTap(false);
        SetTimerPause(true);
    }

    private void ShowOffer()
    {
        if (_currentEvent is not { } offer)
            return;
        if (offer.type == RandomEventType.DONATE)
        {
            // Kept in a field so that accepting pays exactly the sum shown: 500 plus a present
            // income of 60 gives 560.
            _donateAmount = offer.donateAmount + CalculateMoney();
            _ui.SetUIDonate(_donateAmount);
        }

        UIManager.Instance.ShowUI(offer.popup, UIManager.PanelTime);
        _showingEventPopup = true;
    }

    private void CloseOffer()
    {
        // Taps open again only if the stream is still on.
        _tap.ToggleTap(_isStreaming);
        // Must fall before the next call, which would otherwise still count the popup as a reason
        // to hold the clock.
        _showingEventPopup = false;
        RunClockUnlessHeld();
    }

    // Only once its ad has paid, if it asks for one: an ad that does not come must leave the stream as it was.
    private void Extend(LivestreamEventData offer)
    {
        if (offer.timeExtension > 0)
            GrantTime(offer.timeExtension);
    }

    private void ApplyBonus(LivestreamEventData offer)
    {
        // A multiplier of 1 or less leaves a bonus that is already running as it is.
        if (offer.multiplierMoney > 1)
            _bonusMultiplier = offer.multiplierMoney;
    }

    private void DropPendingEvent()
    {
        _callStep?.Kill();
        HangUp();
        // The popup must be hidden while _currentEvent still says which one it is.
        if (_showingEventPopup && _currentEvent is { } offer)
            UIManager.Instance.HideUI(offer.popup, 0);
        (_showingEventPopup, _currentEvent) = (false, null);
    }
}
