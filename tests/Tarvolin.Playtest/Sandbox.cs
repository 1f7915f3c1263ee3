using Microsoft.Extensions.Time.Testing;
using SkiaSharp;

namespace Tarvolin.Playtest;

/// <summary>A runtime without a window, on a temporary data folder and a calendar of its own. Any logged error fails it.</summary>
public class Sandbox : IDisposable
{
    private readonly List<string> _errors = [];

    /// <param name="content">The game's own by default.</param>
    public Sandbox(int seed = 1, bool debug = false, ContentLibrary? content = null)
    {
        Seed = seed;
        Options = new RuntimeOptions
        {
            DataFolder = Folder,
            Content = content ?? TarvolinGame.Content,
            Seed = seed,
            Calendar = Calendar,
            Debug = debug,
        };
        Runtime = Open(Options);
    }

    public int Seed { get; }

    public string Folder { get; } = Directory.CreateTempSubdirectory("tarvolin-").FullName;

    /// <summary>It follows the frames; <see cref="FakeTimeProvider.AdjustTime"/> makes it jump either way.</summary>
    public FakeTimeProvider Calendar { get; } = new(new DateTimeOffset(2026, 3, 10, 9, 0, 0, TimeSpan.Zero));

    public Runtime Runtime { get; private set; }

    public float FrameTime { get; set; } = 1f / 60;

    /// <summary>The real time that the frames so far stand for.</summary>
    public double Elapsed { get; private set; }

    public List<string> LogLines { get; } = [];

    public List<string> Warnings { get; } = [];

    /// <summary>Steps as the window does, so that each frame's files are written beside the game.</summary>
    public bool WritesBeside { get; set; }

    /// <summary>Set while a window steps the runtime: a step then only waits for its next frame.</summary>
    internal Action? AwaitFrame { get; set; }

    private RuntimeOptions Options { get; }

    /// <summary>After every frame, for a script that watches what each frame shows.</summary>
    public event Action? Stepped;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Calendar.Advance(TimeSpan.FromSeconds(FrameTime));
            Elapsed += FrameTime;
            if (AwaitFrame is not null)
            {
                AwaitFrame();
            }
            else if (WritesBeside)
            {
                Runtime.StartStep(FrameTime);
                Runtime.FinishStep();
            }
            else
            {
                Runtime.Step(FrameTime);
            }
            FailOnErrors();
            Stepped?.Invoke();
        }
    }

    public void Wait(float seconds) => Step((int)MathF.Ceiling(seconds / FrameTime));

    public void WaitUntil(Func<bool> condition, string what = "the condition", float seconds = 30)
    {
        for (var deadline = Elapsed + seconds; !condition(); Step())
        {
            if (Elapsed > deadline)
                throw new StallException($"Waited {seconds} s for {what}.");
        }
    }

    /// <summary>Hands over the errors logged so far, for a test that expects some.</summary>
    public List<string> TakeErrors()
    {
        List<string> errors = [.. _errors];
        _errors.Clear();
        return errors;
    }

    /// <summary>
    /// Closes the runtime and opens an empty one on the same folder. A kill skips the closing hooks, and comes once the files
    /// under way have reached the disk: the kills command kills a process while it writes.
    /// </summary>
    public void Reopen(bool kill = false)
    {
        if (kill)
            Runtime.Data.WaitForWrites();
        else
            Runtime.Dispose();
        FailOnErrors();
        Runtime = Open(Options with { Seed = HashSeed() });
    }

    /// <summary>Draws the screen, small, and throws the picture away.</summary>
    public void Draw()
    {
        Paint(Screen.Width / 8).Dispose();
        FailOnErrors();
    }

    public void Screenshot(string file, int width = Screen.Width / 2)
    {
        using var image = Photograph(width);
        image.SaveAsPng(file);
    }

    public SKImage Photograph(int width)
    {
        using var surface = Paint(width);
        FailOnErrors();
        return surface.Snapshot();
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Directory.Delete(Folder, recursive: true);
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    // Each start draws differently, as a real one would, yet the whole run still follows from the first seed.
    private int HashSeed() => unchecked(Seed * 31 + (int)(Elapsed * 60) + 1);

    private Runtime Open(RuntimeOptions options)
    {
        var runtime = new Runtime(options);
        runtime.Log.Written += (level, line) => (level == LogLevel.Error ? _errors : LogLines).Add(line);
        runtime.Log.Written += (level, line) => (level == LogLevel.Warning ? Warnings : null)?.Add(line);
        return runtime;
    }

    private SKSurface Paint(int width)
    {
        var height = width * Screen.Height / Screen.Width;
        var surface = SKSurface.Create(new SKImageInfo(width, height));
        Runtime.Draw(surface.Canvas, width, height);
        return surface;
    }

    private void FailOnErrors()
    {
        if (_errors.Count > 0)
            throw new InvalidOperationException($"The game logged an error (seed {Seed}): {string.Join("\n", TakeErrors())}");
    }
}

/// <summary>The game did not get to where a player would expect it to.</summary>
public sealed class StallException(string message) : Exception(message);
