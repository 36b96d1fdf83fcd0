namespace Limelight.Game.Rewards.Login;

/// <summary>Asks for the login-reward buttons of the home screen to be shown or hidden.</summary>
public readonly record struct LoginEvent(LoginEventType EventType)
{
    public static void OnHandleLoginUI(bool show) =>
        EventBus.Post(new LoginEvent(show ? LoginEventType.ShowLoginUI : LoginEventType.HideLoginUI));
}
