using System.Diagnostics;
using System.Runtime;
using System.Runtime.ExceptionServices;
using SkiaSharp;
using Tarvolin.Desktop;

namespace Tarvolin.Playtest;

/// <param name="Milliseconds">To step, draw and show it, until the pixels are on the display.</param>
/// <param name="Bytes">Allocated meanwhile.</param>
/// <param name="Drawing">Of that, drawing the game live; a frame shown from its recording draws nothing.</param>
/// <param name="Collecting">The collector's pauses meanwhile, which stop every thread.</param>
/// <param name="Compiling">The window thread's compiling of code.</param>
/// <param name="Swept">What the collector's last sweep meanwhile did, if there was one.</param>
internal readonly record struct FrameCost(
    double Milliseconds, long Bytes, double Drawing, double Collecting, double Compiling, string? Swept = null)
{
    public override string ToString() =>
        $"{Milliseconds,6:0.0} ms: drawing {Drawing:0.0}, collector {Collecting:0.0}{(Swept is null ? "" : $" ({Swept})")}, " +
        $"compiling {Compiling:0.0}, the rest stepping and showing";
}

/// <summary>The game's own window, with a script that takes its turn between two frames, where the clock does not run.</summary>
internal sealed class BenchWindow(ScriptedPlayer player) : DesktopWindow(player.Runtime, new(Screen.Width / 2, Screen.Height / 2))
{
    private readonly SemaphoreSlim _scriptsTurn = new(0), _windowsTurn = new(0);
    private List<FrameCost>? _recording;
    private Action<SKCanvas>? _afterPaint;
    private readonly Stopwatch _drawing = new();
    private long _allocatedBefore;
    private TimeSpan _pausedBefore, _compiledBefore;
    private long _sweepsBefore;

    /// <summary>While there is one, it runs in place of the game.</summary>
    public BareBoard? Bare { get; set; }

    public void Play(Action script)
    {
        ExceptionDispatchInfo? failure = null;
        var isOver = false;
        FrameShown += work =>
        {
            var (paused, compiled) = (GC.GetTotalPauseDuration(), JitInfo.GetCompilationTime(currentThread: true));
            _recording?.Add(new(
                work.TotalMilliseconds,
                GC.GetAllocatedBytesForCurrentThread() - _allocatedBefore,
                _drawing.Elapsed.TotalMilliseconds,
                (paused - _pausedBefore).TotalMilliseconds,
                (compiled - _compiledBefore).TotalMilliseconds,
                Swept()));
            (_pausedBefore, _compiledBefore) = (paused, compiled);
            _drawing.Reset();
            if (isOver)
                return;

            _scriptsTurn.Release();
            _windowsTurn.Wait();
            if (isOver)
                Exit();
            _allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        };
        player.AwaitFrame = AwaitFrame;
        new Thread(RunScript) { IsBackground = true }.Start();
        Run();
        failure?.Throw();
        if (!isOver)
            throw new StallException("The window was closed.");

        void RunScript()
        {
            _scriptsTurn.Wait();
            player.Runtime.MakeCurrent();
            try
            {
                player.Watch("bench", script);
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }

            isOver = true;
            _windowsTurn.Release();
        }
    }

    private string? Swept()
    {
        var sweep = GC.GetGCMemoryInfo(GCKind.Any);
        if (sweep.Index == _sweepsBefore)
            return null;

        _sweepsBefore = sweep.Index;
        var kind = sweep.Concurrent ? "beside the game" : sweep.Compacted ? "compacting" : "sweeping";
        return $"generation {sweep.Generation}, {kind}, {sweep.PromotedBytes / 1e6:0.0} MB kept of {sweep.HeapSizeBytes / 1e6:0} MB";
    }

    /// <summary>Every frame that is shown during the action.</summary>
    public List<FrameCost> Record(Action action)
    {
        var frames = _recording = new(capacity: 4096);
        action();
        _recording = null;
        return frames;
    }

    /// <summary>Hurries through a long stretch: the script steps the game itself, and the window shows one frame in so many.</summary>
    public void FastForward(int framesPerPicture, Action action)
    {
        var count = 0;
        player.AwaitFrame = () =>
        {
            if (++count % framesPerPicture == 0)
                AwaitFrame();
            else
                player.Runtime.Step(player.FrameTime);
        };
        action();
        player.AwaitFrame = AwaitFrame;
    }

    /// <summary>Saves the window's next frame, and the same frame drawn without the window.</summary>
    public void SavePictures(string path)
    {
        _afterPaint = canvas =>
        {
            using var pixels = new SKBitmap(Screen.Width / 2, Screen.Height / 2);
            canvas.Surface!.ReadPixels(pixels.Info, pixels.GetPixels(), pixels.RowBytes, 0, 0);
            using var image = SKImage.FromBitmap(pixels);
            image.SaveAsPng($"{path}-window.png");
        };
        player.Step();
        _afterPaint = null;
        player.Screenshot($"{path}-windowless.png");
    }

    // The yardstick steps and draws in turn, and a saved picture must be of the frame that was just stepped.
    protected override bool Overlaps => Bare is null && _afterPaint is null;

    protected override void Step(float seconds)
    {
        if (Bare is null)
            base.Step(seconds);
        else
            Bare.Step(seconds);
    }

    protected override void Paint(SKCanvas canvas, int width, int height)
    {
        _drawing.Start();
        if (Bare is null)
            base.Paint(canvas, width, height);
        else
            Bare.Draw(canvas);
        _drawing.Stop();
        _afterPaint?.Invoke(canvas);
    }

    private void AwaitFrame()
    {
        _windowsTurn.Release();
        _scriptsTurn.Wait();
    }
}
