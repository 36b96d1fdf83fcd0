using Limelight.Game.Items;

namespace Limelight.Game.Characters;

/// <summary>A particle effect that a character can wear.</summary>
public sealed record CharacterEffectData(Sprite thumbSpr, UnlockBy unlockBy, EffectType effectType, int price, string effectID);
