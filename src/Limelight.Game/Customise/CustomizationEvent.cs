using Limelight.Game.Characters;

namespace Limelight.Game.Customise;

/// <summary>A character's request for a preset outfit or an effect: a random one, or the player's saved choice.</summary>
/// <param name="character">None for the player.</param>
public readonly record struct CustomizationEvent(CustomizationEventType EventType, bool random, Character? character)
{
    public static void OnLoadModel(bool random, Character? character) =>
        EventBus.Post(new CustomizationEvent(CustomizationEventType.Model, random, character));

    public static void OnLoadEffect(bool random, Character? character) =>
        EventBus.Post(new CustomizationEvent(CustomizationEventType.Effect, random, character));
}
