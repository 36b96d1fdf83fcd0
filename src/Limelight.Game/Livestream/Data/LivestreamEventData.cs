using Limelight.Game.Hud;

namespace Limelight.Game.Livestream.Data;

/// <summary>One offer that can interrupt a stream.</summary>
public sealed class LivestreamEventData
{
    public string? eventName, description;
    public Sprite? icon;
    public RandomEventType type;
    public UIType popup;

    /// <summary>The seconds of a dual live.</summary>
    public int duration;
    public DonateCurrency donateCurrency;
    public int donateAmount;

    /// <summary>The seconds that accepting adds to the stream.</summary>
    public float timeExtension;
    public int multiplierMoney = 1;

    /// <summary>The guest of a dual live.</summary>
    public Template? eventTemplate;
}
