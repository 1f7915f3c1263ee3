using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Tarvolin.Engine;
using Tarvolin.Engine.Rendering;
using Tarvolin.Engine.Scenes;
using Size = System.Drawing.Size;

namespace Tarvolin.Desktop;

/// <summary>Steps and draws a runtime in a native window until the window is closed. The runtime stays the caller's.</summary>
public class DesktopWindow : Microsoft.Xna.Framework.Game
{
    public const string OpenedMessage = "The window is open";

    private const int FramesPerSecond = 60;
    private const int SmallestHeight = 320;
    private const float ShareOfDesktop = 0.9f;
    private const string IconSprite = "splash/icon";
    private const int IconSide = 128;
    private const string FarewellTitle = "Tarvolin has to close";
    private const string UnsavedTitle = "Progress not saved";

    // A full board's physics may take half of a frame; drawing it and the rest of the frame need the other half.
    private static readonly TimeSpan PhysicsShare = TimeSpan.FromSeconds(0.5 / FramesPerSecond);

    // Half a second: the loading panel's fade is over, and the new scene has drawn its first frames.
    private const int FramesBeforeCollection = FramesPerSecond / 2;

    // Half a minute of drawing leaves a few megabytes of pages free.
    private static readonly TimeSpan FreePagesInterval = TimeSpan.FromSeconds(30);

    private readonly Runtime _runtime;
    private readonly FramePacer _pacer = new(FramesPerSecond);
    private readonly Stopwatch _frameWork = new();
    private readonly TaskCompletionSource _opened = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private readonly Action<SKCanvas, GRContext> _recordFrame;
    private readonly Stopwatch _sinceFreePages = Stopwatch.StartNew();
    private Task _returningFreePages = Task.CompletedTask;
    private GlSurface _surface = null!;
    private WindowEvents _events = null!;
    private Scene? _scene;
    private int _framesToCollection;
    private SKPicture? _frameBefore;
    private Size _size;
    private bool _isStepOpen, _isSolving, _isShown;

    /// <param name="size">In desktop pixels; when null, as large as fits the desktop.</param>
    public DesktopWindow(Runtime runtime, Size? size = null)
    {
        NativeHeap.ReturnLargeBlocks();
        _runtime = runtime;
        _runtime.KeepRealTime(PhysicsShare);
        _recordFrame = (canvas, gpu) => _runtime.Draw(canvas, _size.Width, _size.Height, gpu);
        size ??= FitDesktop();
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = size.Value.Width,
            PreferredBackBufferHeight = size.Value.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = "Tarvolin";
        Window.AllowUserResizing = true;
        Window.TextInput += (_, typed) => runtime.Keyboard.Type(typed.Character);
    }

    /// <summary>After each frame is shown, with the time it took to step, draw and show it.</summary>
    public event Action<TimeSpan>? FrameShown;

    /// <summary>Completes once the first frame is on the screen.</summary>
    public Task Opened => _opened.Task;

    /// <summary>Closes the window from any thread.</summary>
    public CancellationToken Closing { get; init; }

    public static bool HasDisplay() => Sdl.HasDisplay();

    /// <summary>Whether a frame's last physics step may run on another thread while the frame before is shown.</summary>
    protected virtual bool Overlaps => true;

    protected virtual void Step(float seconds) => _runtime.Step(seconds);

    protected virtual void Paint(SKCanvas canvas, int width, int height) => _runtime.Draw(canvas, width, height);

    protected override void Initialize()
    {
        base.Initialize();
        _surface = new GlSurface();
        _events = new WindowEvents(_runtime, Window.Handle);
        var smallest = SizeOfHeight(SmallestHeight);
        Sdl.SetWindowMinimumSize(Window.Handle, smallest.Width, smallest.Height);
        Log.Guard(SetIcon);
    }

    protected override void Update(GameTime gameTime)
    {
        // Hidden until its first picture is whole: the splash's first frame is a long one, and a window shown meanwhile is black.
        if (!_isShown)
            Sdl.HideWindow(Window.Handle);
        _frameWork.Restart();
        FinishStep();
        _events.Deliver();
        _isSolving = false;
        if (_runtime.Farewell is { } farewell)
        {
            Sdl.ShowMessage(FarewellTitle, farewell);
            Exit();
        }
        else if (Closing.IsCancellationRequested)
        {
            Exit();
        }
        else if (!_events.IsMinimised && Overlaps)
            (_isSolving, _isStepOpen) = (_runtime.StartStep(_pacer.Seconds), true);
        else if (!_events.IsMinimised)
            Step(_pacer.Seconds);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (_events.IsMinimised)
            return;

        Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
        _size = new(width, height);
        var canvas = _surface.Begin(width, height);

        // A heavy step runs on while the window shows the frame before, which was recorded as the game stood just before it.
        if (_isSolving && _frameBefore?.CullRect == SKRect.Create(width, height))
        {
            canvas.DrawPicture(_frameBefore);
        }
        else
        {
            FinishStep();
            Paint(canvas, width, height);
        }

        _surface.End();
    }

    // The wait comes last, so that the next frame starts on fresh input.
    protected override void EndDraw()
    {
        if (!_events.IsMinimised)
            base.EndDraw();
        FinishStep();
        if (!_isShown)
            ShowFirstPicture();
        _frameBefore?.Dispose();
        _frameBefore = _isSolving ? _surface.Record(_size.Width, _size.Height, _recordFrame) : null;
        if (_opened.TrySetResult())
            Log.Info(OpenedMessage);
        CollectOldScene();
        ReturnFreePages();
        FrameShown?.Invoke(_frameWork.Elapsed);
        _pacer.Wait();
    }

    // A frame that was never drawn may still be stepping, and the runtime must be still when its owner disposes it.
    protected override void EndRun()
    {
        FinishStep();
        base.EndRun();
    }

    // The last saves are made before the window goes, so that a player whose saves fail is told while there is still a window.
    protected override void OnExiting(object sender, ExitingEventArgs args)
    {
        FinishStep();
        if (_runtime.Close() is { } farewell)
            Sdl.ShowMessage(UnsavedTitle, farewell);
        base.OnExiting(sender, args);
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            _frameBefore?.Dispose();
            _events?.Dispose();
            _surface?.Dispose();
        }

        base.Dispose(disposing);
    }

    private void FinishStep()
    {
        if (_isStepOpen)
        {
            _isStepOpen = false;
            _runtime.FinishStep();
        }
    }

    // The first picture was drawn into the hidden window, which comes up black: drawn again at once, it is on the screen whole.
    private void ShowFirstPicture()
    {
        _isShown = true;
        Sdl.ShowWindow(Window.Handle);
        Sdl.GetDrawableSize(Window.Handle, out var width, out var height);
        Paint(_surface.Begin(width, height), width, height);
        _surface.End();
        base.EndDraw();
    }

    private static Size SizeOfHeight(int height) => new(height * Screen.Width / Screen.Height, height);

    private static Size FitDesktop()
    {
        var desktop = Sdl.UsableDesktop();
        var height = (int)(Math.Min(desktop.Height, desktop.Width * Screen.Height / Screen.Width) * ShareOfDesktop);

        // A multiple of 16 is exactly 9:16, and leaves no sliver of letterbox.
        return SizeOfHeight(Math.Clamp(height / 16 * 16, SmallestHeight, Screen.Height));
    }

    // A scene's objects have grown old by the time it goes, so many scenes would pile up before the collector looked at them.
    // The frame that destroys the old scene is already a long one, so the collection waits until the panel has faded.
    private void CollectOldScene()
    {
        if (_framesToCollection > 0 && --_framesToCollection == 0)
            Collector.Sweep();

        if (_runtime.Scenes.Loaded is not [var scene] || scene == _scene)
            return;

        if (_scene is not null)
            _framesToCollection = FramesBeforeCollection;
        _scene = scene;
    }

    // Walking the heaps takes a few milliseconds, which the window need not wait for.
    private void ReturnFreePages()
    {
        if (_sinceFreePages.Elapsed < FreePagesInterval || !_returningFreePages.IsCompleted)
            return;

        _sinceFreePages.Restart();
        _returningFreePages = Task.Run(NativeHeap.ReturnFreePages);
    }

    private void SetIcon()
    {
        using var image = Sprite.Load(IconSprite).Rasterise(IconSide, IconSide);
        using var pixels = new SKBitmap(IconSide, IconSide, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        image.ReadPixels(pixels.Info, pixels.GetPixels());
        Sdl.SetIcon(Window.Handle, pixels.GetPixels(), IconSide);
    }
}
