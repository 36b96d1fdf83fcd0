namespace Limelight.Game.Shop;

/// <summary>Who occupies a service station.</summary>
public enum UserType
{
    None = 0,
    Player = 1,
    Bot = 2,
}
