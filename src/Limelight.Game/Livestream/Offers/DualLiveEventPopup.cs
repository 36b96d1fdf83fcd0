/*
 * Shows the money multiplier and duration of an offer, and leaves the answering to
 * RandomEventPopup.
 */
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Data;

namespace Limelight.Game.Livestream.Offers;

/// <summary>The offer to stream together with a guest.</summary>
public sealed class DualLiveEventPopup : RandomEventPopup
{
    public required Label _multiplierMoneyText, _durationText;

    /// <summary>
    /// Minutes are whole, so 59 gives 59s, while 60 and 119 both give 1min.
    /// </summary>
    public static string Format(int time) => time < 60 ? $"{time}s" : $"{time / 60}min";

    public void Setup(LivestreamEventData data) =>
        (_multiplierMoneyText.Text, _durationText.Text) = ($"x{data.multiplierMoney}", Format(data.duration));
}
