using Limelight.Content.Data;
using Limelight.Content.Screens.Rewards;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Rewards.Reminders;

namespace Limelight.Content.Scenes;

/// <summary>The login-day and play-time rewards, and the reminders that are planned from them.</summary>
public static class GiftsFeature
{
    public static void AddTo(GameRig rig)
    {
        var (android, ios) = (new MyAndroidNotification(), new MyIOSNotification());
        rig.AddManagers(
            new LoginManager
            {
                _itemInforSO = rig.Items.itemScoreData,
                _dailyReward = DailyRewardScreen.Build(rig.Hud),
                _onlineReward = PlayTimeRewardScreen.Build(rig.Hud),
            },
            new MyNotificationManager
            {
                _notificationData = ReminderTexts.Create(),
                _myAndroidNotification = android,
                _myIosNotification = ios,
            },
            android,
            ios);
    }
}
