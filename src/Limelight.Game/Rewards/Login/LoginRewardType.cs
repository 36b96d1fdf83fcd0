namespace Limelight.Game.Rewards.Login;

/// <summary>What a <see cref="LoginReward"/> pays.</summary>
public enum LoginRewardType
{
    Item = 0,
    Gold = 1,
}
