/*
 * Fills one NotificationData with three separate lists of titles and messages: for the daily
 * gifts, for coming back, and for play-time rewards. Each call builds a new object with new lists,
 * so changing one result leaves the next untouched.
 */
using Limelight.Game.Rewards.Reminders;

namespace Limelight.Content.Data;

/// <summary>What the reminders say.</summary>
public static class ReminderTexts
{
    /// <summary>
    /// The daily list begins at day 2, so the entry at index 0 speaks of day 2 and the one at index
    /// 5 of day 7. Keep the order when rewording, since the day stands only in the text.
    /// </summary>
    public static NotificationData Create() => new()
    {
        _dailyRewardNotification =
        [
            new("Day 2: new shoes!", "A gift box is waiting in the lobby, and it is just your size."),
            new("Day 3: pocket money", "Drop in for your gold and treat yourself."),
            new("Day 4: a new hairdo", "The salon has saved a style for you."),
            new("Day 5: a heap of gold", "Your wardrobe is about to get bigger."),
            new("Day 6: pure magic", "Somebody has left you a dress full of stars."),
            new("Day 7: the grand gown", "The finest gift of the week has your name on it."),
        ],
        _dailyLoginNotification =
        [
            new("Your fans are waiting", "The stream is not the same without you."),
            new("A new theme is in", "Can you out-dress five shoppers today?"),
            new("The stage is lit", "Pick a song and show them your moves."),
        ],
        _onlineRewardNotification =
        [
            new("Play and earn", "A few minutes in the boutique unlock your next gift."),
            new("A gift with a bow on it", "Your next play-time reward is not far off."),
        ],
    };
}
