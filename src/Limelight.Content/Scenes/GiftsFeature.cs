/*
 * Builds the two reward screens and the managers for logins and notifications, then wires them to
 * each other. Both screens share one received-reward panel, which is looked up in the HUD's
 * effects layer.
 */
using Limelight.Content.Data;
using Limelight.Content.Screens.Hud;
using Limelight.Content.Screens.Rewards;
using Limelight.Game.Hud;
using Limelight.Game.Rewards.Login;
using Limelight.Game.Rewards.Reminders;

namespace Limelight.Content.Scenes;

/// <summary>The login-day and play-time rewards, and the reminders that are planned from them.</summary>
public static class GiftsFeature
{
    public static void AddTo(GameRig rig)
    {
        var (android, ios) = (new MyAndroidNotification(), new MyIOSNotification());
        var (daily, playTime) = (DailyRewardScreen.Build(rig.Hud), PlayTimeRewardScreen.Build(rig.Hud));
        // The search includes inactive objects, so a hidden panel is found too.
        daily._receivedReward = playTime._receivedReward =
            rig.Hud.Layer(HudLayer.Effects).GetInChildren<ReceivedReward>(includeInactive: true);
        // The two platform objects are fields of the notification manager and also managers
        // themselves, which puts them in the scene.
        rig.AddManagers(
            new LoginManager { _itemInforSO = rig.Items.itemScoreData, _dailyReward = daily, _onlineReward = playTime },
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
