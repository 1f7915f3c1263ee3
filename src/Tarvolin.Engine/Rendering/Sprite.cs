using System.Globalization;
using System.Text.Json.Serialization;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Tarvolin.Engine.Rendering;

/// <summary>A picture from <c>content/art</c>. Only its size is read until it is first drawn. Tables give it by its name.</summary>
[JsonConverter(typeof(Converter))]
public sealed class Sprite
{
    private const float PreviewScale = 1 / 8f;

    private static readonly Lock Parser = new();

    private readonly Lazy<SKPicture> _picture;

    private Sprite(string name, string file)
    {
        Name = name;
        ViewBox = ReadViewBox(file);
        _picture = new Lazy<SKPicture>(() => Parse(file));
    }

    public string Name { get; }

    /// <summary>As the file gives it: in pixels, with y pointing down.</summary>
    public Rect ViewBox { get; }

    public Vector2 Size => ViewBox.Size;

    /// <summary>A small copy, once <see cref="WarmUp"/> has made it, to show while the sharp one is being rasterised.</summary>
    internal SKImage? Preview { get; private set; }

    /// <summary>The picture <c>content/art/NAME.svg</c>.</summary>
    public static Sprite Load(string name) => Runtime.Current.Content.Cached(name, Open);

    public static bool Exists(string name) => File.Exists(FileOf(Runtime.Current.Content, name));

    /// <summary>Parses and previews every picture ahead of its first use. It is meant for a background thread.</summary>
    public static void WarmUp(ContentLibrary content)
    {
        foreach (var name in content.Names("art", ".svg"))
        {
            var sprite = content.Cached(name, Open);
            var size = Vector2.Max(Vector2.Round(sprite.Size * PreviewScale), Vector2.One);
            sprite.Preview = sprite.Rasterise((int)size.X, (int)size.Y);
        }
    }

    public override string ToString() => Name;

    public SKImage Rasterise(int width, int height)
    {
        var picture = _picture.Value;
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    private static string FileOf(ContentLibrary content, string name) => content.PathOf($"art/{name}.svg");

    private static Sprite Open(ContentLibrary content, string name)
    {
        var file = FileOf(content, name);
        return File.Exists(file) ? new Sprite(name, file) : throw new ContentException($"There is no picture art/{name}.svg.");
    }

    private static Rect ReadViewBox(string file)
    {
        using var reader = XmlReader.Create(file);
        reader.MoveToContent();
        var numbers = (reader.GetAttribute("viewBox") ?? "").Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var box = Array.ConvertAll(numbers, number => float.Parse(number, CultureInfo.InvariantCulture));
        return box is [var x, var y, var width, var height]
            ? new Rect(x, y, width, height)
            : throw new ContentException($"{file} has no viewBox.");
    }

    private SKPicture Parse(string file)
    {
        // The picture is recorded again so that the parsed document, which is far larger, can go.
        lock (Parser)
        {
            using var svg = new SKSvg();
            var source = svg.Load(file) ?? throw new ContentException($"{file} is no picture.");
            using var recorder = new SKPictureRecorder();
            source.Playback(recorder.BeginRecording(SKRect.Create(Size.X, Size.Y)));
            return recorder.EndRecording();
        }
    }

    private sealed class Converter() : TextConverter<Sprite>(Load);
}
