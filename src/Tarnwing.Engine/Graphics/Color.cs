/*
 * Keeps colours as floats and meets bytes only at the edges. Hex numbers and text come in through
 * Hex, and ToByte makes the bytes for Skia and ToHex. The arithmetic between doesn't clamp, so a
 * glow above 1 lasts until ToByte cuts it to 255.
 */
using System.Globalization;
using SkiaSharp;

namespace Tarnwing.Engine;

/// <summary>An sRGB colour with channels from 0 to 1; a glow may go above 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static implicit operator SKColor(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA", with or without the "#".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        var digits = text.TrimStart('#');
        color = default;
        if (digits.Length is not (6 or 8) || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;

        // With eight digits alpha is the lowest byte: "#11223380" shifts down to 0x112233, and
        // 0x80 gives 128 / 255, about 0.5.
        color = digits.Length == 6 ? Hex(bits) : Hex(bits >> 8).WithAlpha((bits & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Faded(float opacity) => this with { A = A * opacity };

    /// <summary>
    /// White takes this colour's alpha first, so that blending leaves the opacity alone.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    /// <summary>"RRGGBB", as rich text wants it.</summary>
    public string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";

    /// <summary>
    /// Clamped before the cast, as a glow wouldn't fit a byte.
    /// </summary>
    private static byte ToByte(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
