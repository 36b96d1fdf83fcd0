namespace Limelight.Game.Characters;

/// <summary>Where a character effect sits.</summary>
public enum EffectType
{
    Body = 0,
    Foot = 1,
}
