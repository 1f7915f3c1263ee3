using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>One copy of a sprite in a batch: its centre, its angle in degrees, its width and its tint.</summary>
public readonly record struct SpriteStamp(Vector2 Position, float Rotation, float Width, Color Tint);

public sealed partial class Painter
{
    private const int FilterSteps = 16;

    private readonly TextureCache _textures;
    private readonly SKPaint _imagePaint = new();
    private readonly Dictionary<(int R, int G, int B, int Flash, bool Grey), SKColorFilter> _filters = [];
    private readonly Dictionary<int, (SKRect[] Sources, SKRotationScaleMatrix[] Places, SKColor[] Tints)> _batches = [];

    private float WindowScale => MathF.Sqrt(Math.Abs(_toWindow.GetDeterminant()));

    private bool IsUpright => _toWindow is { M12: 0, M21: 0 };

    /// <param name="flash">How far the picture is washed out to white, 0 to 1.</param>
    public void DrawSprite(Sprite sprite, Rect rect, Color tint, float flash = 0)
    {
        if (!Shows(rect) || !UseImage(tint, flash))
            return;

        var (texture, inWindow) = (TextureFor(sprite, rect.Size), rect.Transformed(_toWindow));
        var isPixelForPixel = IsUpright && IsNear(inWindow.Size, texture.Size) && IsNear(inWindow.Min, Vector2.Round(inWindow.Min));
        _canvas.DrawImage(texture.Image, ToSkia(rect), isPixelForPixel ? Texture.Unfiltered : Texture.Sampling, _imagePaint);
    }

    /// <summary>Draws a picture where <paramref name="place"/> takes its view box, whose y points down.</summary>
    public void DrawPlaced(Sprite sprite, Matrix3x2 place, Color tint, float flash = 0)
    {
        var outer = _toWindow;
        Apply(_toWindow = Matrix3x2.CreateScale(1, -1) * place * outer);
        DrawSprite(sprite, new Rect(new Vector2(sprite.ViewBox.Min.X, -sprite.ViewBox.Max.Y), sprite.Size), tint, flash);
        Apply(_toWindow = outer);
    }

    /// <summary>Stretches only the middle; the <paramref name="border"/> all round keeps its size.</summary>
    public void DrawSliced(Sprite sprite, Rect rect, float border, Color tint)
    {
        if (!Shows(rect) || !UseImage(tint))
            return;

        var texture = TextureFor(sprite, sprite.Size);
        var (corner, shown) = ((int)MathF.Round(border * texture.Size.X / sprite.Size.X), Rounding(rect, border));
        var middle = new SKRectI(corner, corner, (int)texture.Size.X - corner, (int)texture.Size.Y - corner);
        if (corner <= 0 || shown <= 0 || middle.IsEmpty)
        {
            _canvas.DrawImage(texture.Image, ToSkia(rect), Texture.Sampling, _imagePaint);
            return;
        }

        // One call for all nine cells. Skia draws the corners a unit to the texel, so the canvas is scaled to make them the border.
        var (scale, outer) = (shown / corner, ToSkia(rect));
        Apply(Matrix3x2.CreateScale(scale) * _toWindow);
        var inTexels = new SKRect(outer.Left / scale, outer.Top / scale, outer.Right / scale, outer.Bottom / scale);
        _canvas.DrawImageNinePatch(texture.Image, middle, inTexels, SKFilterMode.Linear, _imagePaint);
        Apply(_toWindow);
    }

    /// <summary>Repeats the picture over the rectangle. A growing <paramref name="offset"/>, in tiles, slides it left and down.</summary>
    public void DrawTiled(Sprite sprite, Rect rect, Vector2 tileSize, Vector2 offset, Color tint)
    {
        if (!Shows(rect) || !UseImage(tint))
            return;

        var texture = TextureFor(sprite, tileSize);
        var texel = tileSize / texture.Size;

        // Whole texels only: a picture sampled between them would blur as it scrolls.
        var shift = Vector2.Round(new Vector2(offset.X % 1, -offset.Y % 1) * texture.Size);
        var corner = new Vector2(rect.Min.X - shift.X * texel.X, rect.Max.Y + shift.Y * texel.Y);
        var place = Matrix3x2.CreateScale(texel) * Matrix3x2.CreateTranslation(corner) * _toWindow;
        var isPixelForPixel = IsUpright && IsNear(new Vector2(place.M11, -place.M22) * texture.Size, texture.Size);
        if (isPixelForPixel)
            place.Translation = Vector2.Round(place.Translation);
        _imagePaint.Shader = texture.Tiles(isOneRow: shift.Y == 0 && rect.Height < tileSize.Y + texel.Y, isPixelForPixel);
        Apply(place);
        _canvas.DrawRect(SKRect.Create(shift.X, shift.Y, rect.Width / texel.X, rect.Height / texel.Y), _imagePaint);
        Apply(_toWindow);
        _imagePaint.Shader = null;
    }

    /// <summary>Draws many copies of one picture in a single call.</summary>
    public void DrawBatch(Sprite sprite, ReadOnlySpan<SpriteStamp> stamps)
    {
        if (stamps.IsEmpty || !UseImage(Color.White))
            return;

        var widest = 0f;
        foreach (ref readonly var stamp in stamps)
            widest = Math.Max(widest, stamp.Width);

        // Skia takes whole arrays, so they come in a few sizes and the unused tail is left empty.
        var capacity = (stamps.Length + 15) / 16 * 16;
        if (!_batches.TryGetValue(capacity, out var batch))
            _batches[capacity] = batch = (new SKRect[capacity], new SKRotationScaleMatrix[capacity], new SKColor[capacity]);

        var texture = TextureFor(sprite, sprite.Size * (widest / sprite.Size.X));
        var (half, tinted) = (texture.Size / 2, false);
        for (var i = 0; i < stamps.Length; i++)
        {
            var (position, rotation, width, tint) = stamps[i];
            var angle = -float.DegreesToRadians(rotation);
            batch.Places[i] = SKRotationScaleMatrix.Create(width / texture.Size.X, angle, position.X, -position.Y, half.X, half.Y);
            batch.Tints[i] = tint.ToSkia();
            tinted |= tint != Color.White;
        }

        batch.Sources.AsSpan(..stamps.Length).Fill(SKRect.Create(texture.Size.X, texture.Size.Y));
        batch.Sources.AsSpan(stamps.Length..).Clear();
        if (tinted)
            _canvas.DrawAtlas(texture.Image, batch.Sources, batch.Places, batch.Tints, SKBlendMode.Modulate, Texture.Sampling, _imagePaint);
        else
            _canvas.DrawAtlas(texture.Image, batch.Sources, batch.Places, Texture.Sampling, _imagePaint);
    }

    private static bool IsNear(Vector2 pixels, Vector2 other) => Vector2.DistanceSquared(pixels, other) < 0.05f * 0.05f;

    private static int Step(float value) => (int)(Math.Clamp(value, 0, 1) * FilterSteps + 0.5f);

    private static SKColorFilter MakeFilter((int R, int G, int B, int Flash, bool Grey) key)
    {
        // A plain tint covers much of the screen on a board, and is far cheaper than a matrix where the GPU is software.
        if (key is { Flash: 0, Grey: false })
            return SKColorFilter.CreateBlendMode(new SKColor((byte)key.R, (byte)key.G, (byte)key.B), SKBlendMode.Modulate);

        var flash = key.Flash / (float)FilterSteps;
        ReadOnlySpan<int> tint = [key.R, key.G, key.B];
        ReadOnlySpan<float> light = [0.3f, 0.59f, 0.11f];
        var matrix = new float[20];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                matrix[row * 5 + column] = (key.Grey ? light[column] : row == column ? 1 : 0) * tint[column] / 255f * (1 - flash);
            matrix[row * 5 + 4] = flash;
        }

        matrix[18] = 1;
        return SKColorFilter.CreateColorMatrix(matrix);
    }

    // A picture is rasterised only once it comes into view, which spreads the cost of a view that slides in over several frames.
    private bool Shows(Rect rect) => !rect.IsEmpty && !_canvas.QuickReject(ToSkia(rect));

    private Texture TextureFor(Sprite sprite, Vector2 size) =>
        _textures.Get(sprite, WindowScale * Math.Max(size.X / sprite.Size.X, size.Y / sprite.Size.Y));

    private bool UseImage(Color tint, float flash = 0)
    {
        var color = tint.WithAlpha(tint.A * Alpha).ToSkia();
        (int R, int G, int B, int Flash, bool Grey) key = (color.Red | 3, color.Green | 3, color.Blue | 3, Step(flash), Grey);
        SKColorFilter? filter = null;
        if (key != (255, 255, 255, 0, false) && !_filters.TryGetValue(key, out filter))
            _filters[key] = filter = MakeFilter(key);

        _imagePaint.ColorFilter = filter;
        _imagePaint.Color = SKColors.White.WithAlpha(color.Alpha);
        return color.Alpha > 0 && WindowScale > 0;
    }
}
