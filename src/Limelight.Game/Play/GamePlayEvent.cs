namespace Limelight.Game.Play;

/// <summary>
/// News of a play. The senders share one record, so a listener reads only the fields of the kind that it handles.
/// </summary>
public record struct GamePlayEvent(GamePlayEventType EventType, string themeName, bool outlineActive)
{
    private static readonly PerLaunch<GamePlayEvent> e = new();

    public static void ShowTime() => Post(GamePlayEventType.ShowTime, e.Value);

    public static void RandomTheme(string themeName) =>
        Post(GamePlayEventType.RandomTheme, e.Value with { themeName = themeName });

    public static void UpdateResourceUI() => Post(GamePlayEventType.UpdateResourceUI, e.Value);

    public static void OutlineActive(bool outlineActive) =>
        Post(GamePlayEventType.OutlineActive, e.Value with { outlineActive = outlineActive });

    public static void ShowStylistPopup() => Post(GamePlayEventType.ShowStylistPopup, e.Value);

    public static void WatchAdsGetGold() => Post(GamePlayEventType.WatchAdsGetGold, e.Value);

    public static void ConvertItemToGold() => Post(GamePlayEventType.ConvertItemToGold, e.Value);

    private static void Post(GamePlayEventType kind, GamePlayEvent record) =>
        EventBus.Post(e.Value = record with { EventType = kind });
}
