/*
 * Holds a colour as four float channels, and converts it between text, packed integers and the
 * bytes that Skia takes. Text comes in through TryParse, which Parse and the JSON converter rest
 * on, and goes out through ToHex and ToString. Channels are not limited when a colour is made or
 * multiplied; Byte clamps them on the way out.
 */
using System.Globalization;
using System.Text.Json.Serialization;
using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>Red, green, blue and alpha, each 0 to 1. Tables write it as <c>"#rrggbb"</c>.</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Clear => default;

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Hex(int rgb, float alpha = 1) => new((rgb >> 16 & 255) / 255f, (rgb >> 8 & 255) / 255f, (rgb & 255) / 255f, alpha);

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <summary>Reads <c>#rgb</c>, <c>#rrggbb</c> or <c>#rrggbbaa</c>.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 3 or 6 or 8 } digits]
            || !int.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var value))
            return false;

        // Three digits hold four bits a channel, so they divide by 15: #f80 gives 1, 8/15 and 0.
        // Eight digits may fill the sign bit, but Hex masks every channel, which drops the copies
        // of it that the shift brings in.
        color = digits.Length switch
        {
            3 => new Color((value >> 8) / 15f, (value >> 4 & 15) / 15f, (value & 15) / 15f),
            6 => Hex(value),
            _ => Hex(value >> 8, (value & 255) / 255f),
        };
        return true;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(float.Lerp(from.R, to.R, t), float.Lerp(from.G, to.G, t), float.Lerp(from.B, to.B, t), float.Lerp(from.A, to.A, t));

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The six hexadecimal digits of red, green and blue, in capitals.</summary>
    public string ToHex() => $"{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    public override string ToString() => $"#{ToHex()}{Byte(A):X2}";

    internal Color Greyed()
    {
        var light = 0.3f * R + 0.59f * G + 0.11f * B;
        return new Color(light, light, light, A);
    }

    internal SKColor ToSkia() => new(Byte(R), Byte(G), Byte(B), Byte(A));

    /// <summary>
    /// Clamping first keeps a channel above 1 from wrapping round in the cast. The added half
    /// rounds to the nearest, so 0.5 gives 128.
    /// </summary>
    private static byte Byte(float channel) => (byte)(Math.Clamp(channel, 0, 1) * 255 + 0.5f);

    private sealed class Converter() : TextConverter<Color>(Parse);
}
