/*
 * Holds a colour as four floats that nothing clamps on the way in; only the conversions to bytes,
 * for Skia and for text, limit and round them.
 */
using System.Globalization;
using SkiaSharp;

namespace Pulsefront.Engine.Drawing;

/// <summary>Red, green, blue and alpha from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => default;

    /// <summary>An opaque colour written as 0xRRGGBB.</summary>
    public static Color Rgb(uint rgb) => new((rgb >> 16 & 0xff) / 255f, (rgb >> 8 & 0xff) / 255f, (rgb & 0xff) / 255f);

    /// <summary>Reads "#rrggbb" or "#rrggbbaa".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // Only six or eight digits pass, so the value fits a uint; on failure the colour stays
        // clear.
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
        {
            return false;
        }
        // With eight digits the lowest byte is alpha: #11223380 gives Rgb(0x112233) and alpha
        // 128/255, about 0.5.
        color = digits.Length == 6 ? Rgb(value) : Rgb(value >> 8).WithAlpha((value & 0xff) / 255f);
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Mathf.Lerp(from.R, to.R, t), Mathf.Lerp(from.G, to.G, t), Mathf.Lerp(from.B, to.B, t), Mathf.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>As a colour tag of a label wants it.</summary>
    public override string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255, and adding a half makes it round: 0.5 gives
    /// 127.5 + 0.5 = 128, or 80 in hex.
    /// </summary>
    private static byte Byte(float share) => (byte)(Mathf.Clamp01(share) * 255 + 0.5f);
}
