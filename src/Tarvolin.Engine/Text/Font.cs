/*
 * Measures text and turns it into glyph blobs, both with the typeface that Main takes from the
 * content cache. A width is the sum of single-character advances, each measured once at a large
 * size, divided by it and cached, so callers multiply it by their own text size.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Tarvolin.Engine.Text;

/// <summary>The game's one typeface: the first in <c>content/fonts</c>. Measures are fractions of the text size.</summary>
internal sealed class Font
{
    private const float MeasuringSize = 1000;

    private static readonly Slot<SKFont> Pen = new(() => Main.At(MeasuringSize));

    private readonly SKTypeface _typeface;
    private readonly ConcurrentDictionary<char, float> _advances = new();

    private Font(string file)
    {
        _typeface = SKTypeface.FromFile(file) ?? throw new ContentException($"{file} is no font.");
        using var font = At(MeasuringSize);
        CapHeight = font.Metrics.CapHeight / MeasuringSize;
    }

    public static Font Main =>
        Runtime.Current.Content.Cached("main",
            static (content, _) => new Font(content.PathOf($"fonts/{content.Names("fonts", ".ttf").First()}.ttf")));

    public float CapHeight { get; }

    public float Measure(ReadOnlySpan<char> text)
    {
        var width = 0f;
        foreach (var character in text)
            width += _advances.GetOrAdd(character, static (character, font) => font.Advance(character), this);
        return width;
    }

    public static SKTextBlob? Shape(ReadOnlySpan<char> text, float size)
    {
        // The pen is reused between calls, so its size is set before each blob.
        Pen.Value.Size = size;
        return SKTextBlob.Create(text, Pen.Value);
    }

    private float Advance(char character)
    {
        using var font = At(MeasuringSize);
        return font.MeasureText([character]) / MeasuringSize;
    }

    /// <summary>
    /// Without hinting and with linear metrics, advances grow in proportion to size, so a width
    /// measured at 1000 holds at other sizes.
    /// </summary>
    private SKFont At(float size) =>
        new(_typeface, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Edging = SKFontEdging.Antialias };
}
