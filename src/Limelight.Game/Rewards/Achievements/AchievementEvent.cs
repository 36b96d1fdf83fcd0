/*
 * Carries achievement news over the event bus. The static methods build the event, and Post stores
 * it as the last one before sending it.
 */
namespace Limelight.Game.Rewards.Achievements;

/// <summary>News of a won theme, or of the preset outfit that such wins earn.</summary>
public readonly record struct AchievementEvent(AchievementEventType EventType, int ModelId)
{
    private static readonly PerLaunch<AchievementEvent> Last = new();

    /// <summary>
    /// Only the type is replaced, so ModelId is left over from the previous event and means nothing
    /// for a win.
    /// </summary>
    public static void OnWinTheme() => Post(Last.Value with { EventType = AchievementEventType.WinTheme });

    public static void OnGainAchievement(int modelId) => Post(new(AchievementEventType.GainAchievement, modelId));

    public static void OnEquipAchievement(int modelId) => Post(new(AchievementEventType.EquipAchievement, modelId));

    public static void OnEquipModelCustomize(int modelId) => Post(new(AchievementEventType.EquipModelCustomize, modelId));

    private static void Post(AchievementEvent record) => EventBus.Post(Last.Value = record);
}
