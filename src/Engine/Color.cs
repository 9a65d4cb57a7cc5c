/*
 * Holds a colour as four floats and converts it from packed integers, bytes and hexadecimal text,
 * and to Skia's colour. Channels are not clamped here until the conversion to SKColor, so
 * arithmetic may leave the range from 0 to 1.
 */
using System.Globalization;
using SkiaSharp;

namespace Qorvel.Engine;

/// <summary>A colour with channels from 0 to 1, not premultiplied.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// The casts keep the low eight bits, so anything above the lowest 24 is ignored.
    /// </summary>
    public static Color Rgb(int rgb) => FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#'
            || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var value))
            return false;

        // "#FF000080" shifts down to FF0000 for the colour and leaves 0x80, 128 / 255, as alpha.
        color = text.Length == 7 ? Rgb((int)value) : Rgb((int)(value >> 8)).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Since t is not clamped, values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => new(
        float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static implicit operator SKColor(Color color) => new(Byte(color.R), Byte(color.G), Byte(color.B), Byte(color.A));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// Adding 0.5 makes the truncating cast round to the nearest: 0.5 becomes 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0f, 1f) * 255f + 0.5f);
}
