/*
 * Paints the chat lines, photo ring, soap bubble and power bar of the stream's screen, each as a
 * static sprite with its own painter. The two chat lines share Capsule and differ only in name and
 * colours. Their size comes from ChatLineHeight, so changing it reshapes both together with their
 * borders.
 */
using Limelight.Content.Pictures.Painting;
using SkiaSharp;
using static Limelight.Content.Pictures.Painting.Outlines;

namespace Limelight.Content.Pictures;

/// <summary>The pictures that only a stream's screen uses.</summary>
public static class StreamArt
{
    public const float ChatLineHeight = 84;
    /// <summary>
    /// Must stay above the chat lines, whose initialisers read it through Capsule. The extra 8
    /// units of width leave a strip to stretch between the round ends.
    /// </summary>
    private static readonly Vector2 ChatLineSize = new(ChatLineHeight + 8, ChatLineHeight);

    public static readonly Sprite ChatLine = Capsule("chat-line", Palette.Night.WithAlpha(0.72f), Palette.White.WithAlpha(0.18f));
    public static readonly Sprite SpecialChatLine = Capsule("special-chat-line", Color.Hex(0xe83e92, 0.94f), Palette.Butter);

    /// <summary>White, to be tinted.</summary>
    public static readonly Sprite PhotoRing =
        new("photo-ring", new(128), canvas => canvas.Stroke(Circle(64, 64, 60), Color.White, 7));

    public static readonly Sprite SoapBubble = new("soap-bubble", new(200), canvas =>
    {
        // Radius 95 and half the rim's 6 come to 98, just inside the sprite's half width of 100.
        var ball = Circle(100, 100, 95);
        canvas.Radiate(ball, Palette.White.WithAlpha(0.5f), Palette.White.WithAlpha(0.35f), Palette.Sky.WithAlpha(0.75f));
        canvas.Stroke(ball, Palette.White, 6);
        canvas.Stroke(Path("M28 84Q36 42 78 27"), Palette.White, 10);
        canvas.Stroke(Path("M172 122Q163 156 130 171"), Palette.Blush, 7);
    });

    /// <summary>The filling of the power bar, which grows hotter towards its end.</summary>
    public static readonly Sprite Heat = new("heat", new(704, 44), canvas =>
    {
        var bar = Box(0, 0, 704, 44, 22);
        Color[] colors = [Palette.Sky, Palette.Lilac, Palette.Pink, Palette.Orange, Palette.Gold];
        // No positions are given, so the five colours are spread evenly, 176 units apart.
        using var shader = SKShader.CreateLinearGradient(
            new(0, 0), new(704, 0), [.. colors.Select(color => (SKColor)color)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(bar, paint);
        canvas.Fade(bar, Palette.White.WithAlpha(0.25f), Palette.White.WithAlpha(0));
        canvas.Fill(Box(14, 6, 676, 10, 5), Palette.White.WithAlpha(0.5f));
    });

    private static Sprite Capsule(string name, Color fill, Color rim) => new(name, ChatLineSize, canvas =>
    {
        // The inset of 2 leaves room for the rim's outer 1.5 units. Borders of 44 on each side
        // leave 4 of the 92 units to stretch.
        var capsule = Box(2, 2, ChatLineHeight + 4, ChatLineHeight - 4, ChatLineHeight / 2 - 2);
        canvas.Fill(capsule, fill);
        canvas.Stroke(capsule, rim, 3);
    })
    { Border = new(ChatLineHeight / 2 + 2, 0) };
}
