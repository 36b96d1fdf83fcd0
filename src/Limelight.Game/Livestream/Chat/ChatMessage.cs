namespace Limelight.Game.Livestream.Chat;

/// <summary>A chat line and the time at which it was written.</summary>
public sealed record ChatMessage(SceneObject line, ChatMessageUI ui, float createTime);
