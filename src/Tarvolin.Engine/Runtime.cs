using SkiaSharp;

namespace Tarvolin.Engine;

/// <summary>
/// One running copy of the game. It owns every piece of state, so several can run side by side and a restart is a new
/// runtime on the same data folder. Static accessors reach the one that is current on their thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    private static Runtime? _current;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        MakeCurrent();
        Data = new DataFolder(options.DataFolder);
        Log = new Log(Data);
        Preferences = new Preferences(Data);
        GameRandom = new Rng(options.Seed);
        CosmeticRandom = new Rng(~options.Seed);
    }

    public static Runtime Current => _current ?? throw new InvalidOperationException("No runtime is current on this thread.");

    public RuntimeOptions Options { get; }

    public ContentLibrary Content => Options.Content;

    public DataFolder Data { get; }

    public Log Log { get; }

    public Preferences Preferences { get; }

    public SceneManager Scenes { get; } = new();

    public Pointer Pointer { get; } = new();

    public Keyboard Keyboard { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>True from the moment the app starts closing.</summary>
    public bool IsClosing { get; private set; }

    internal Dictionary<object, object> Slots { get; } = new(ReferenceEqualityComparer.Instance);

    internal Time Time { get; } = new();

    internal Rng GameRandom { get; }

    internal Rng CosmeticRandom { get; }

    internal Scheduler Scheduler { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal Lifecycle Lifecycle { get; } = new();

    internal PhysicsWorld Physics { get; } = new();

    internal EventSystem Events { get; } = new();

    internal Stage Stage { get; } = new();

    public void MakeCurrent() => _current = this;

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Enter();
        Time.BeginFrame(seconds);
        Scenes.Advance();
        Lifecycle.RunStarts();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Events.Dispatch(Pointer);

        while (Time.TakePhysicsStep())
        {
            Lifecycle.RunStarts();
            Lifecycle.Run(Hook.PhysicsStep);
            Tweens.AdvancePhysicsStep();
            Physics.Step();
            Scheduler.ResumeAfterPhysics();
        }

        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.Frame);
        Scheduler.Resume();
        Tweens.AdvanceFrame();
        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.LateFrame);
        Lifecycle.DestroyDoomed();
        Save();
    }

    /// <summary>Draws the screen, letterboxed, on a canvas of the given size in pixels. Drawing changes no game state.</summary>
    public void Draw(SKCanvas canvas, int width, int height)
    {
        MakeCurrent();
        Stage.Draw(canvas, width, height);
    }

    public void SetFocus(bool focused)
    {
        Enter();
        Lifecycle.Run(focused ? Hook.FocusGained : Hook.FocusLost);
        Save();
    }

    public void SetPaused(bool paused)
    {
        Enter();
        Mixer.IsPaused = paused;
        Lifecycle.Run(paused ? Hook.Paused : Hook.Resumed);
        Save();
    }

    /// <summary>Closes the app in good order: the pause and destruction hooks run and the preferences are saved.</summary>
    public void Dispose()
    {
        if (IsClosing)
            return;

        IsClosing = true;
        SetPaused(true);
        Enter();
        Scenes.DestroyAll();
        Save();
        Stage.Dispose();
    }

    private void Enter()
    {
        MakeCurrent();
        Data.Hold();
    }

    private void Save()
    {
        Preferences.Flush();
        Data.Commit();
    }
}
