/*
 * Builds a column sized for six chat lines and gives a ChatSystem what it needs to fill it. Build
 * makes an inner node for the lines and an outer one that serves as the viewport, then puts the
 * system on the outer one. Line describes a single message and is passed as a factory rather than
 * as a finished object.
 */
using Limelight.Content.Data;
using Limelight.Content.Pictures;
using Limelight.Content.Widgets;
using Limelight.Engine.Text;
using Limelight.Engine.UI;
using Limelight.Game.Livestream.Chat;

namespace Limelight.Content.Screens.Livestream;

/// <summary>Builds the chat, whose oldest line fades away rather than being cut off.</summary>
public static class ChatColumn
{
    private const int Lines = 6;
    private const float Spacing = 8, WordsLeft = 88, WordsWidth = 410;

    public static SceneObject Build(out ChatSystem chat)
    {
        var lines = Ui.Node("Lines").Anchored(Anchor.BottomLeft);
        // The width is 88 + 410 = 498, and the height gives each of the six lines its own spacing,
        // the last one included. Changing Lines changes both this height and maxVisibleMessages.
        var column = Ui.Node("Chat").Sized(WordsLeft + WordsWidth, Lines * (StreamArt.ChatLineHeight + Spacing)).Holding(lines);
        return column.With(chat = new ChatSystem
        {
            chatMessagePrefab = new(Line),
            chatContainer = lines.UiRect,
            viewport = column.UiRect,
            usernameColor = Palette.Gold.Lighter(0.35f),
            maxVisibleMessages = Lines,
            messageSpacing = Spacing,
            messagePaddingLeft = 0,
            fadeOutDuration = 0.18f,
        });
    }

    private static SceneObject Line()
    {
        var name = new Label { FontSize = 24, Alignment = Anchor.Left, IsRich = false };
        var words = new Label { FontSize = 30, Alignment = Anchor.Left, Weight = FontWeight.Bold, Sprites = ChatLines.Emotes };
        // The portrait spans 6 to 78 from the left edge, so text that starts at WordsLeft (88)
        // clears it by 10.
        var line = Ui.Picture("Chat line", StreamArt.ChatLine).Expose(out Image background).Holding(
            Images.Icon(null, 72).Placed(Anchor.Left, 42).Expose(out Image portrait),
            Ui.Text("Viewer", name, WordsWidth).Anchored(Anchor.Left, WordsLeft, 18),
            Ui.Text("Comment", words, WordsWidth).Anchored(Anchor.Left, WordsLeft, -14)).Untouchable();
        return line.With(new ChatMessageAnimation(), new ChatMessageUI
        {
            rect = line.UiRect,
            canvasGroup = line.Add(new CanvasGroup()),
            usernameText = name,
            messageText = words,
            background = background,
            ava = portrait,
            normalBg = StreamArt.ChatLine,
            specialBg = StreamArt.SpecialChatLine,
            padding = WordsLeft + 28,
        });
    }
}
