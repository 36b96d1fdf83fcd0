using Limelight.Content.Pictures;
using Limelight.Game.Hud;
using Limelight.Game.Livestream.Data;

namespace Limelight.Content.Data;

/// <summary>
/// The kinds of stream and what they pay. The best outfit and a full bar earn some 480 gold in a minute, which the claim doubles.
/// </summary>
public static class Streams
{
    /// <summary>In the order of the rooms, the tracks and the dances.</summary>
    public static LivestreamSO Create() => new()
    {
        themes =
        [
            new("Sweet dreams", 0, Themes.NamesIn(ThemeGroups.Sweet), ChatLines.Bedroom),
            new("Grand ball", 1, Themes.NamesIn(ThemeGroups.Royal | ThemeGroups.Fantasy), ChatLines.Ballroom),
            new("After dark", 2, Themes.NamesIn(ThemeGroups.Rock | ThemeGroups.Street), ChatLines.Club),
            new("Sunny side", 3, Themes.NamesIn(ThemeGroups.Summer), ChatLines.Terrace),
        ],
        baseScoreConfig = [6, 5, 4, 4, 3, 2],
        multiplierConfig = [1.5f, 1.4f, 1.5f, 1.25f, 1.4f, 1.5f],
        starConfig = [new(0, 0, 25), new(1, 1, 18), new(2, 2, 12), new(3, 4, 8), new(5, 5, 5)],
    };

    public static LivestreamEventSO Events(Template guest) => new()
    {
        events =
        [
            new()
            {
                eventName = "Dual live",
                description = "A rising star wants to join you!",
                icon = Icons.People,
                type = RandomEventType.DANCE_BATTLE,
                popup = UIType.DualLivePanel,
                duration = 15,
                timeExtension = 15,
                multiplierMoney = 2,
                eventTemplate = guest,
            },
            new()
            {
                eventName = "Fan gift",
                description = "A fan has sent you a present!",
                icon = Icons.GiftOpen,
                type = RandomEventType.DONATE,
                popup = UIType.DonatePanel,
                donateCurrency = DonateCurrency.MONEY,
                donateAmount = 100,
            },
        ],
    };
}
