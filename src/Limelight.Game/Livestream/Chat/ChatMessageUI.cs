using Limelight.Engine.UI;

namespace Limelight.Game.Livestream.Chat;

/// <summary>One line of the chat, on a background that is as wide as its words.</summary>
public sealed class ChatMessageUI : Component
{
    public required UiRect rect;
    public required CanvasGroup canvasGroup;
    public required Label usernameText, messageText;
    public required Image background, ava;
    public required Sprite normalBg, specialBg;

    /// <summary>The width that the portrait and the margins take beside the words.</summary>
    public required float padding;

    public void SetMessage(string username, string message, Sprite avatar, Color usernameColor, bool isSpecial)
    {
        (usernameText.Text, usernameText.Color) = (username, isSpecial ? Color.White : usernameColor);
        (messageText.Text, ava.Sprite) = (message, avatar);
        background.Sprite = isSpecial ? specialBg : normalBg;
        var words = Math.Max(usernameText.PreferredSize.X, messageText.PreferredSize.X);
        rect.Size = new(padding + Math.Min(words, messageText.UiRect.Size.X), background.Sprite.Size.Y);
    }
}
