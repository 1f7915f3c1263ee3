using SkiaSharp;

namespace Tarvolin.Engine.Rendering;

/// <summary>What renderers and graphics draw with, in their node's coordinates (y up). A steady frame allocates nothing.</summary>
public sealed partial class Painter : IDisposable
{
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round };
    private readonly Dictionary<(Color Top, Color Bottom), SKShader> _gradients = [];
    private readonly Dictionary<(Color Top, Color Bottom), SKVertices> _gradientSquares = [];
    private SKCanvas _canvas = null!;
    private SKCanvas? _glyphsAhead;
    private Matrix3x2 _toWindow;

    internal Painter(GRContext? gpu) => _textures = new TextureCache(gpu);

    /// <summary>Multiplies the alpha of everything drawn.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Draws everything without its colour.</summary>
    public bool Grey { get; set; }

    /// <summary>From the coordinates of <see cref="Node.Position"/> to the window: the camera's view, or the screen's.</summary>
    internal Matrix3x2 View { get; set; }

    /// <summary>Draws what follows in other coordinates; the identity gives those of <see cref="Node.Position"/>.</summary>
    public void SetTransform(Matrix3x2 matrix)
    {
        _toWindow = matrix * View;
        Apply(_toWindow);
    }

    public void FillRect(Rect rect, Color color, float radius = 0)
    {
        if (rect.IsEmpty || !Use(color))
            return;

        radius = Rounding(rect, radius);
        _canvas.DrawRoundRect(ToSkia(rect), radius, radius, _paint);
    }

    /// <summary>The line is centred on the rectangle's edge.</summary>
    public void StrokeRect(Rect rect, Color color, float width, float radius = 0)
    {
        if (rect.IsEmpty || !Use(color, width))
            return;

        radius = Rounding(rect, radius);
        _canvas.DrawRoundRect(ToSkia(rect), radius, radius, _paint);
    }

    public void FillGradient(Rect rect, Color top, Color bottom, float radius = 0)
    {
        if (rect.IsEmpty || !Use(Color.White))
            return;

        var ends = Grey ? (top.Greyed(), bottom.Greyed()) : (top, bottom);
        if (radius <= 0)
        {
            FillGradientSquare(rect, ends);
            return;
        }

        if (!_gradients.TryGetValue(ends, out var shader))
            _gradients[ends] = shader = SKShader.CreateLinearGradient(
                new(0, 0), new(0, 1), [ends.Item1.ToSkia(), ends.Item2.ToSkia()], SKShaderTileMode.Clamp);

        // One shader serves every rectangle, by drawing each one unit high.
        radius = Rounding(rect, radius);
        _paint.Shader = shader;
        Apply(Matrix3x2.CreateScale(1, rect.Height) * Matrix3x2.CreateTranslation(0, rect.Max.Y) * _toWindow);
        _canvas.DrawRoundRect(SKRect.Create(rect.Min.X, 0, rect.Width, 1), radius, radius / rect.Height, _paint);
        Apply(_toWindow);
        _paint.Shader = null;
    }

    public void FillEllipse(Rect rect, Color color)
    {
        if (Use(color))
            _canvas.DrawOval(ToSkia(rect), _paint);
    }

    public void DrawLine(Vector2 from, Vector2 to, Color color, float width)
    {
        if (Use(color, width))
            _canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, _paint);
    }

    public void FillOutline(Outline outline, Color color)
    {
        if (Use(color))
            _canvas.DrawPath(outline.Path, _paint);
    }

    public void StrokeOutline(Outline outline, Color color, float width)
    {
        if (Use(color, width))
            _canvas.DrawPath(outline.Path, _paint);
    }

    /// <summary>Confines drawing to a rectangle until <see cref="PopClip"/>.</summary>
    public void PushClip(Rect rect)
    {
        _canvas.Save();
        _canvas.ClipRect(ToSkia(rect));
    }

    /// <summary>Confines drawing to a slice of the rectangle, clockwise from the top, until <see cref="PopClip"/>.</summary>
    public void PushRadialClip(Rect rect, float turn)
    {
        using var slice = new SKPathBuilder();
        slice.MoveTo(rect.Centre.X, -rect.Centre.Y);
        slice.ArcTo(ToSkia(Rect.Around(rect.Centre, rect.Size * 2)), -90, 359.99f * turn, forceMoveTo: false);
        using var path = slice.Detach();
        _canvas.Save();
        _canvas.ClipPath(path, antialias: true);
    }

    public void PopClip()
    {
        _canvas.Restore();
        Apply(_toWindow);
    }

    public void Dispose()
    {
        _textures.Dispose();
        _paint.Dispose();
        _imagePaint.Dispose();
    }

    internal void BeginFrame(SKCanvas canvas, Matrix3x2 screenToWindow)
    {
        (_canvas, View, Alpha, Grey) = (canvas, screenToWindow, 1, false);
        _textures.BeginFrame(screenToWindow.M11);
        SetTransform(Matrix3x2.Identity);
    }

    /// <summary>
    /// Runs a drawing on a canvas that keeps nothing, where pictures are only asked for, to rasterise on other threads. Given
    /// <paramref name="glyphs"/>, texts are drawn there too, all but invisibly, so that their glyphs are made beneath what covers them.
    /// </summary>
    internal void DrawAhead(SKCanvas nothing, Action draw, SKCanvas? glyphs = null)
    {
        var (canvas, view, saved) = (_canvas, View, glyphs?.Save());
        (_canvas, _glyphsAhead, _textures.IsAhead) = (nothing, glyphs, true);
        try
        {
            SetTransform(Matrix3x2.Identity);
            draw();
        }
        finally
        {
            if (saved is { } count)
                glyphs!.RestoreToCount(count);
            (_canvas, _glyphsAhead, View, _textures.IsAhead, Alpha, Grey) = (canvas, null, view, false, 1, false);
            SetTransform(Matrix3x2.Identity);
        }
    }

    /// <summary>Whether pictures asked for are still rasterising on other threads.</summary>
    internal bool IsRasterising => _textures.IsRasterising;

    /// <summary>Waits for the pictures that are rasterising on other threads, and keeps them for this frame.</summary>
    internal void AwaitPictures() => _textures.AwaitPending();

    /// <summary>Lets a component draw in its node's coordinates. One that fails is logged and leaves no clip on the rest.</summary>
    internal void DrawGuarded<T>(T component, Action<T, Painter> draw) where T : Component
    {
        var clips = _canvas.SaveCount;
        SetTransform(component.Node.Matrix);
        try
        {
            draw(component, this);
        }
        catch (Exception exception)
        {
            _canvas.RestoreToCount(clips);
            Log.Error(exception);
        }
    }

    /// <summary>Glyphs laid out at the origin, drawn with their baseline starting at <paramref name="at"/>.</summary>
    internal void DrawGlyphs(SKTextBlob glyphs, Vector2 at, Color color, float strokeWidth = 0)
    {
        if (!Use(color, strokeWidth))
            return;

        _canvas.DrawText(glyphs, at.X, -at.Y, _paint);
        if (_glyphsAhead is { } ahead)
        {
            _paint.Color = _paint.Color.WithAlpha(1);
            ahead.SetMatrix(_canvas.TotalMatrix);
            ahead.DrawText(glyphs, at.X, -at.Y, _paint);
        }
    }

    private static SKRect ToSkia(Rect rect) => new(rect.Min.X, -rect.Max.Y, rect.Max.X, -rect.Min.Y);

    private static float Rounding(Rect rect, float radius) => Math.Clamp(radius, 0, Math.Min(rect.Width, rect.Height) / 2);

    // Skia's y points down: every y is negated on its way in and the matrix negates it back, so pictures and text stay upright.
    private void Apply(Matrix3x2 m) => _canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));

    // Where the GPU is software, colours at the corners cost a quarter of what a gradient shader does.
    private void FillGradientSquare(Rect rect, (Color Top, Color Bottom) ends)
    {
        if (!_gradientSquares.TryGetValue(ends, out var square))
        {
            var (top, bottom) = (ends.Top.ToSkia(), ends.Bottom.ToSkia());
            _gradientSquares[ends] = square =
                SKVertices.CreateCopy(SKVertexMode.TriangleStrip, [new(0, 0), new(1, 0), new(0, 1), new(1, 1)], [top, top, bottom, bottom]);
        }

        Apply(Matrix3x2.CreateScale(rect.Size) * Matrix3x2.CreateTranslation(rect.Min.X, rect.Max.Y) * _toWindow);
        _canvas.DrawVertices(square, SKBlendMode.Modulate, _paint);
        Apply(_toWindow);
    }

    private bool Use(Color color, float strokeWidth = 0)
    {
        color = color.WithAlpha(color.A * Alpha);
        _paint.Color = (Grey ? color.Greyed() : color).ToSkia();
        _paint.IsStroke = strokeWidth > 0;
        _paint.StrokeWidth = strokeWidth;
        return color.A > 0;
    }
}
