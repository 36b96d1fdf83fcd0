namespace Limelight.Game.Rewards.Login;

/// <summary>The kinds of <see cref="LoginEvent"/>.</summary>
public enum LoginEventType
{
    ShowLoginUI = 0,
    HideLoginUI = 1,
}
