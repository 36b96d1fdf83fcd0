namespace Limelight.Game.Rewards;

/// <summary>The kinds of <see cref="LoginEvent"/>.</summary>
public enum LoginEventType
{
    ShowLoginUI = 0,
    HideLoginUI = 1,
}
