namespace Limelight.Game.Rewards.Reminders;

/// <summary>The saved record of whether the permission to post has been asked for.</summary>
public sealed class AndroidNotificationData(bool hasAsk)
{
    public bool HasAsk = hasAsk;

    public AndroidNotificationData()
        : this(false) { }

    public void SetHasAsk(bool value) => HasAsk = value;
}
