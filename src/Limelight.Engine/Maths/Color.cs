using System.Globalization;
using SkiaSharp;

namespace Limelight.Engine.Maths;

/// <summary>A colour as it is shown on screen, with straight alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Grey => new(0.5f, 0.5f, 0.5f);
    public static Color Red => new(1, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> html, out Color color)
    {
        color = default;
        if (html.Length is not (7 or 9) || html[0] != '#'
            || !uint.TryParse(html[1..], NumberStyles.HexNumber, null, out var bits))
            return false;

        color = html.Length == 7 ? Hex(bits) : Hex(bits >> 8, (bits & 255) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => FromVector(Vector4.Lerp(from.ToVector(), to.ToVector(), t));

    public static Color FromVector(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    public Vector4 ToVector() => new(R, G, B, A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    /// <summary>Deepens the colour towards a cool, more saturated shade, where plain black would make it muddy.</summary>
    public Color Deeper(float amount) => Lerp(this, new Color(R * R * 0.86f, G * G * 0.76f, B * B * 0.9f, A), amount);

    /// <summary>The four channels as bytes, red in the lowest.</summary>
    public uint Pack() => ToByte(R) | (uint)ToByte(G) << 8 | (uint)ToByte(B) << 16 | (uint)ToByte(A) << 24;

    public static Color Unpack(uint bytes) =>
        FromVector(new Vector4(bytes & 255, bytes >> 8 & 255, bytes >> 16 & 255, bytes >> 24) / 255);

    public static Color operator *(Color a, Color b) => FromVector(a.ToVector() * b.ToVector());

    /// <summary>Scales the brightness and leaves alpha alone.</summary>
    public static Color operator *(Color color, float scale) => new(color.R * scale, color.G * scale, color.B * scale, color.A);

    public static implicit operator SKColor(Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    private static byte ToByte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);
}
