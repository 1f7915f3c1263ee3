using System.Diagnostics;
using SkiaSharp;
using SortKey = (int GroupOrder, long Group, int Order, long Serial);

namespace Tarvolin.Engine.Rendering;

/// <summary>Everything that is on show, and the order it is drawn in: the world through the main camera, then the UI.</summary>
internal sealed class Stage : IDisposable
{
    private static readonly TimeSpan QuarterFrame = TimeSpan.FromSeconds(0.25 / 60);

    private readonly List<(SortKey Key, Renderer Renderer)> _sorted = [];
    private readonly List<Canvas> _layers = [];
    private Painter? _windowPainter, _picturePainter;
    private ShaderWarmUp? _shaders;
    private long _serial;
    private bool _isReadying;

    public List<Camera> Cameras { get; } = [];

    public HashSet<Renderer> Renderers { get; } = [];

    public List<Canvas> Canvases { get; } = [];

    public long NextSerial() => _serial++;

    /// <summary>The next drawing for a window walks what a cover hides, once, without drawing it; see <see cref="Screen.ReadyBeneath"/>.</summary>
    public void ReadyBeneath() => _isReadying = true;

    /// <summary>Takes a canvas off the stage, and out of the last sorted list too, which would otherwise hold on to a closed scene.</summary>
    public void Remove(Canvas canvas)
    {
        Canvases.Remove(canvas);
        _layers.Remove(canvas);
    }

    /// <summary>The UI's layers, lowest first. The list is reused by the next call.</summary>
    public List<Canvas> SortedLayers()
    {
        _layers.Clear();
        foreach (var canvas in Canvases)
        {
            if (canvas.IsLayer)
                _layers.Add(canvas);
        }

        _layers.Sort(static (a, b) => (a.Order, a.Serial).CompareTo((b.Order, b.Serial)));
        return _layers;
    }

    /// <param name="gpu">The window's, when drawing for it.</param>
    /// <param name="spent">On the frame so far: one that has spent much compiles no shader ahead.</param>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? gpu, TimeSpan spent)
    {
        var entered = Stopwatch.GetTimestamp();
        var painter = gpu is null ? _picturePainter ??= new Painter(null) : _windowPainter ??= new Painter(gpu);
        var toWindow = Screen.ToWindow(width, height);
        var saved = canvas.Save();
        painter.BeginFrame(canvas, toWindow);
        var layers = SortedLayers();
        var cover = layers.FindLastIndex(CanvasWalk.Hides);
        if (gpu is not null)
            WarmUp(painter, gpu, layers, cover, toWindow, width, height, spent + Stopwatch.GetElapsedTime(entered));
        canvas.Clear(SKColors.Black);

        // Whole pixels only: a dimming panel covers a part pixel in part, and what lies beneath would show as a hairline.
        painter.PushClip(Screen.Rect.Inset(0.49f / toWindow.M11));

        // After the clear, which would drop what was drawn before it, and beneath the cover, which is drawn over it.
        if (gpu is not null && _isReadying)
        {
            _isReadying = false;
            if (cover >= 0)
                WalkAhead(painter, layers[..cover], toWindow, width, height, glyphs: canvas);
        }

        if (Camera.Main is { } camera && cover < 0)
        {
            canvas.Clear(camera.BackgroundColor.ToSkia());
            painter.View = camera.ToScreen * toWindow;
            DrawWorld(painter);
        }

        painter.View = toWindow;
        for (var i = Math.Max(cover, 0); i < layers.Count; i++)
            CanvasWalk.DrawLayer(layers[i], painter);
        canvas.RestoreToCount(saved);
    }

    public void Dispose()
    {
        _windowPainter?.Dispose();
        _picturePainter?.Dispose();
    }

    private void WarmUp(
        Painter painter, GRContext gpu, List<Canvas> layers, int cover, Matrix3x2 toWindow, int width, int height, TimeSpan spentBefore)
    {
        if (_shaders is null)
        {
            // The player waits for the first picture, which must be sharp: its pictures rasterise side by side on other threads
            // while this one compiles shaders, and only then is it drawn.
            WalkAhead(painter, layers, toWindow, width, height);
            _shaders = new ShaderWarmUp(painter, gpu);
            _shaders.DrawFirst(whileWaiting: () => painter.IsRasterising);
            painter.AwaitPictures();
        }
        else
        {
            // Cheap poses go several to a frame, and one that costs more goes alone.
            var began = Stopwatch.GetTimestamp();
            while (spentBefore + Stopwatch.GetElapsedTime(began) < QuarterFrame && _shaders.DrawNext())
            {
            }
        }

    }

    // Its pictures are asked for and rasterise on other threads, and its texts are laid out and their glyphs made when given a
    // canvas to draw them on, so that its first drawing finds all of them. The world is walked as well: it is either beneath the
    // cover, or in the first frame.
    private void WalkAhead(Painter painter, List<Canvas> layers, Matrix3x2 toWindow, int width, int height, SKCanvas? glyphs = null)
    {
        using var nothing = new SKNoDrawCanvas(width, height);
        painter.DrawAhead(nothing, glyphs: glyphs, draw: () =>
        {
            if (Camera.Main is { } camera)
            {
                painter.View = camera.ToScreen * toWindow;
                DrawWorld(painter);
            }

            painter.View = toWindow;
            foreach (var layer in layers)
                CanvasWalk.DrawLayer(layer, painter);
        });
    }

    private void DrawWorld(Painter painter)
    {
        foreach (var renderer in Renderers)
        {
            var group = renderer.Node.FindAbove<SortingGroup>();
            _sorted.Add(((group?.Order ?? renderer.Order, group?.Serial ?? renderer.Serial, renderer.Order, renderer.Serial), renderer));
        }

        _sorted.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        foreach (var (_, renderer) in _sorted)
        {
            (painter.Alpha, painter.Grey) = (1, false);
            painter.DrawGuarded(renderer, static (renderer, painter) => renderer.Draw(painter));
        }

        _sorted.Clear();
    }
}
