/*
 * Builds four popups on one pattern and registers them with the HUD. Interruption makes each of
 * them: it silences the answers and has the row that holds them appear after half a second, found
 * as the parent of the first answer, so at least one answer is required. The Add methods then
 * attach the controller for their kind of offer. What other code has to reach, such as buttons and
 * labels, is exposed as properties.
 */
using Limelight.Content.Pictures;
using Limelight.Content.Screens.Dressing;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Widgets;
using Limelight.Engine.UI;
using Limelight.Game.Hud;
using Limelight.Game.Hud.Modes;
using Limelight.Game.Livestream.Data;
using Limelight.Game.Livestream.Effects;
using Limelight.Game.Livestream.Offers;

namespace Limelight.Content.Screens.Livestream;

/// <summary>
/// The popups that interrupt a show. Those of a call lie over the time-out panel, since a call may come under it.
/// </summary>
public sealed class StreamOffers
{
    /// <summary>
    /// The time-out panel is added before the others, and the layering described above depends on
    /// that order. Both events must have a name, an icon and a description, because the
    /// null-forgiving marks further down check nothing at run time.
    /// </summary>
    public StreamOffers(HudCanvas hud, LivestreamEventData dualLive, LivestreamEventData donation)
    {
        hud.AddPopup(UIType.GetMoreStreamTime, Interruption("Off air?", Icons.Stopwatch, "The crowd wants another minute!",
            Offer.Refusal("Finish", out var finish), Buttons.Ad("Stay live", "+60s").Expose(out Button stay)));
        (Finish, StayLive) = (finish, stay);
        DualLiveResult = AddDualLiveResult(hud);
        AddDualLive(hud, dualLive);
        Donation = AddDonation(hud, donation);
    }

    public Button Finish { get; }
    public Button StayLive { get; }
    public Label Donation { get; }
    public FinishDualLivePopup DualLiveResult { get; }

    /// <summary>Holds its answers back for a moment, so that a finger that is still drumming does not give one.</summary>
    private static SceneObject Interruption(string title, Sprite picture, string text, params SceneObject[] answers) =>
        Offer.Popup(title, picture, text, answers.Select(answer => answer.Silent()))
            .With(new ShowAfterSecond { target = answers[0].Transform.Parent!.Object, showAfterSeconds = 0.5f });

    /// <summary>
    /// The height is fixed at 105 and only x varies, so that perks on either side of the picture
    /// line up.
    /// </summary>
    private static SceneObject Perk(Sprite icon, float x, out Label text) =>
        Gauges.Counter("Perk", icon, width: 220, height: 80).Placed(x, 105).Expose(out text);

    private static void AddDualLive(HudCanvas hud, LivestreamEventData offer)
    {
        // One perk stands on each side of the picture: the money multiplier on the left and the
        // duration on the right.
        var popup = Interruption(offer.eventName!, offer.icon!, offer.description!,
                Offer.Refusal("Not now", out var reject), Buttons.Ad("Invite", "Invite").Expose(out Button accept))
            .Holding(Perk(Icons.Coin, -280, out var multiplier), Perk(Icons.Stopwatch, 300, out var duration));
        // The title already holds the event's name, which is read back as the text for stream
        // mode. Dance mode shows "New dancer" instead.
        popup.Expose(out Label title)
            .With(new SetTextOnGameMod { text = title, s_StreamMode = title.Text, s_DanceMode = "New dancer" });
        // Setup runs after the initializer, when the labels and buttons it may use are in place,
        // and before the popup is registered.
        popup.Add(new DualLiveEventPopup
        {
            type = offer.popup,
            acceptButton = accept,
            rejectButton = reject,
            _multiplierMoneyText = multiplier,
            _durationText = duration,
        }).Setup(offer);
        // The key comes from the event data, and the controller's type is set from the same field,
        // so the two agree.
        hud.AddPopup(offer.popup, popup);
    }

    /// <summary>
    /// Returns the amount label instead of filling it: StreamHud passes it to the LivestreamUI as
    /// _donateAmountText.
    /// </summary>
    private static Label AddDonation(HudCanvas hud, LivestreamEventData offer)
    {
        hud.AddPopup(offer.popup, Interruption(offer.eventName!, offer.icon!, offer.description!,
                Offer.Refusal("Not now", out var reject), Buttons.Ad("Accept", "Accept").Expose(out Button accept))
            .Holding(Perk(Icons.Coin, 300, out var amount))
            .With(new RandomEventPopup { type = offer.popup, acceptButton = accept, rejectButton = reject }));
        return amount;
    }

    private static FinishDualLivePopup AddDualLiveResult(HudCanvas hud)
    {
        // Named once so that the key in the HUD and the controller's type cannot drift apart.
        const UIType Type = UIType.FinishDualLivePanel;
        var popup = Interruption("What a duo!", Icons.Coins, "Her fans adored you too!",
                Buttons.Text("Collect", "Collect", Palette.Mint).Expose(out Button claim),
                Buttons.Ad("Collect double", "Collect x2", 400).Expose(out Button doubled))
            .Holding(Perk(Icons.Coin, 300, out var amount));
        hud.AddPopup(Type, popup);
        return popup.Add(new FinishDualLivePopup { type = Type, acceptButton = claim, claimAds = doubled, _moneyText = amount });
    }
}
