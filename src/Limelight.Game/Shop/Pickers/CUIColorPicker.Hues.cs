/*
 * Supplies the picker's colour arithmetic and its two gradient images. Hues is the shared base:
 * the strip is drawn from it and PureColor blends between its neighbours, so both show the same
 * colour for a hue. ToHsv goes the other way, from a colour to hue, saturation and value.
 */
using SkiaSharp;

namespace Limelight.Game.Shop.Pickers;

// Hue runs from 0 to 6, in sixths of the colour circle.
public sealed partial class CUIColorPicker
{
    private const float Side = 64;

    private static readonly Color[] Hues =
        [new(1, 0, 0), new(1, 0.92156863f, 0.015686275f), new(0, 1, 0), new(0, 1, 1), new(0, 0, 1), new(1, 0, 1)];

    /// <summary>
    /// Drawn from the bottom up, as canvas y grows downwards. Red is repeated at the end to close
    /// the circle.
    /// </summary>
    private static readonly Sprite HueStrip =
        new("hue-strip", new(Side), canvas => Wash(canvas, new(0, Side), new(0, 0), [.. Hues, Hues[0]]));

    private static Sprite ShadesOf(Color pure) => new("shades", new(Side), canvas =>
    {
        // White to pure runs left to right, then black is laid over it, growing downwards; the
        // pure colour stays at the top right.
        Wash(canvas, new(0, 0), new(Side, 0), [Color.White, pure]);
        Wash(canvas, new(0, 0), new(0, Side), [Color.Clear, Color.Black]);
    });

    private static void Wash(SKCanvas canvas, SKPoint from, SKPoint to, SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawRect(0, 0, Side, Side, paint);
    }

    private static Color PureColor(float hue)
    {
        // The clamp lets hue 6 work: it uses sixth 5 with a blend of 1, which gives red again. Hue
        // 5.5 lies halfway from magenta to red.
        var sixth = Math.Clamp((int)hue, 0, Hues.Length - 1);
        return Color.Lerp(Hues[sixth], Hues[(sixth + 1) % Hues.Length], Scalar.Clamp01(hue - sixth));
    }

    private static (float Hue, float Saturation, float Value) ToHsv(Color color)
    {
        var (r, g, b, _) = color;
        var value = Math.Max(r, Math.Max(g, b));
        var spread = value - Math.Min(r, Math.Min(g, b));
        // A grey has no spread and gets hue 0, which avoids dividing by zero. For (1, 0, 0.5) red
        // is largest, and -0.5 wraps to 5.5.
        var hue = spread == 0 ? 0
            : value == r ? Scalar.Wrap((g - b) / spread, Hues.Length)
            : value == g ? (b - r) / spread + 2
            : (r - g) / spread + 4;
        return (hue, value == 0 ? 0 : spread / value, value);
    }
}
