using System.Diagnostics;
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

    private bool _isPhysicsStepping;
    private bool _isOverlapped;
    private long _frameBegan;
    private TimeSpan _physicsHooks;

    public Runtime(RuntimeOptions options)
    {
        Options = options;
        MakeCurrent();
        Data = new DataFolder(options.DataFolder);
        Log = new Log(Data);
        Preferences = new Preferences(Data, options.Content.StoredRecords);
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

    /// <summary>Set once the game has asked to be closed, to what the player is told before it goes.</summary>
    public string? Farewell { get; private set; }

    /// <summary>What the player is told when the game closes while its saves fail.</summary>
    public Func<string>? UnsavedFarewell { get; set; }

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

    /// <summary>Asks whoever runs the app to tell the player <paramref name="message"/> and close it.</summary>
    public void Quit(string message) => Farewell ??= message;

    /// <summary>
    /// Bounds each frame's physics steps by what the last ones cost on <paramref name="clock"/>, so that their time stays near
    /// <paramref name="share"/> and, when steps grow dear, the board slows down instead of showing ever fewer frames. Only a
    /// window that keeps real time does this: without it a run depends on nothing but its seed and its frames.
    /// </summary>
    public void KeepRealTime(TimeSpan share, TimeProvider? clock = null) => Time.KeepRealTime(share, clock ?? TimeProvider.System);

    /// <summary>Advances the game by one frame that took <paramref name="seconds"/> of real time.</summary>
    public void Step(float seconds)
    {
        Advance(seconds, inBackground: false);
        FinishStep();
    }

    /// <summary>
    /// Begins a frame as <see cref="Step"/> does, but the frame's last physics step goes on on another thread until
    /// <see cref="FinishStep"/>, which must come next. Meanwhile the caller may show the frame before, and must not touch the
    /// game. Returns whether a physics step is under way. The frame's files are then written by the data folder's own thread,
    /// while the game goes on.
    /// </summary>
    public bool StartStep(float seconds)
    {
        _isOverlapped = true;
        return Advance(seconds, inBackground: true);
    }

    /// <summary>Ends the frame that <see cref="StartStep"/> began.</summary>
    public void FinishStep()
    {
        Enter();
        FinishPhysicsStep();
        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.Frame);
        Scheduler.Resume();
        Tweens.AdvanceFrame();
        Lifecycle.RunStarts();
        Lifecycle.Run(Hook.LateFrame);
        Lifecycle.DestroyDoomed();
        Save(inBackground: _isOverlapped);
        _isOverlapped = false;
    }

    /// <summary>Draws the screen, letterboxed, on a canvas of the given size in pixels. Drawing changes no game state.</summary>
    /// <param name="window">The window's context, when the canvas records a frame to show there later.</param>
    public void Draw(SKCanvas canvas, int width, int height, GRContext? window = null)
    {
        MakeCurrent();
        Stage.Draw(canvas, width, height, window ?? canvas.Context as GRContext, Stopwatch.GetElapsedTime(_frameBegan));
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

    /// <summary>
    /// Closes the app as <see cref="Dispose"/> does, and returns what the player must be told before the window goes: that the
    /// last saves did not reach the disk, when they did not.
    /// </summary>
    public string? Close()
    {
        Dispose();
        return Data.IsFailing ? UnsavedFarewell?.Invoke() : null;
    }

    /// <summary>Closes the app in good order: the pause and destruction hooks run and the preferences are saved.</summary>
    public void Dispose()
    {
        if (IsClosing)
            return;

        IsClosing = true;

        // A window that failed mid-frame may have left Aether stepping on another thread.
        Log.Guard(FinishPhysicsStep);
        SetPaused(true);
        Enter();
        Scenes.DestroyAll();
        Save();
        Data.Close();
        Stage.Dispose();
    }

    private bool Advance(float seconds, bool inBackground)
    {
        Enter();
        _frameBegan = Stopwatch.GetTimestamp();
        Time.BeginFrame(seconds);
        Scenes.Advance();
        Lifecycle.RunStarts();
        Pointer.BeginFrame();
        Keyboard.BeginFrame();
        Events.Dispatch(Pointer);

        var isInBackground = false;
        while (Time.TakePhysicsStep())
        {
            FinishPhysicsStep();
            var began = Time.RealClock?.GetTimestamp() ?? 0;
            Lifecycle.RunStarts();
            Lifecycle.Run(Hook.PhysicsStep);
            Tweens.AdvancePhysicsStep();
            _physicsHooks = Time.RealClock?.GetElapsedTime(began) ?? TimeSpan.Zero;

            // Only the frame's last step can overlap the showing of the frame before.
            var background = inBackground && !Time.HasPhysicsStep;
            isInBackground = Physics.StartStep(background, Time.RealClock) && background;
            _isPhysicsStepping = true;
        }

        return isInBackground;
    }

    private void FinishPhysicsStep()
    {
        if (!_isPhysicsStepping)
            return;

        _isPhysicsStepping = false;
        Physics.FinishStep();
        var began = Time.RealClock?.GetTimestamp() ?? 0;
        Scheduler.ResumeAfterPhysics();
        if (Time.RealClock is { } clock)
            Time.NoteStepCost(_physicsHooks + Physics.StepCost + clock.GetElapsedTime(began));
    }

    private void Enter()
    {
        MakeCurrent();
        Log.WritePosted();
        Data.BeginFrame();
    }

    private void Save(bool inBackground = false)
    {
        Preferences.Flush();
        Data.Commit(inBackground);
    }
}
