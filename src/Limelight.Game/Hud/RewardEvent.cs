namespace Limelight.Game.Hud;

/// <summary>Asks the reward popup to show what the player has just received, one template for each entry.</summary>
public readonly record struct RewardEvent(RewardEventType EventType, IReadOnlyList<Template> Rewards)
{
    public static void OnreceiveReward(IReadOnlyList<Template> rewards) =>
        EventBus.Post(new RewardEvent(RewardEventType.ReceiveReward, rewards));
}
