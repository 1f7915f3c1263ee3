using System.Diagnostics;

namespace Tarvolin.Desktop;

/// <summary>Holds the frame rate by sleeping; MonoGame's fixed step spins through the end of every frame.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly TimeSpan _interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
    private readonly Stopwatch _clock = new();
    private TimeSpan _due;

    /// <summary>The game time that the frame just ended stands for.</summary>
    public float Seconds { get; private set; }

    public void Wait()
    {
        _clock.Start();
        var early = _due + _interval - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);
        Seconds = Reckon(_clock.Elapsed);
    }

    /// <summary>Closes the frame that ends at <paramref name="now"/>, and returns the seconds it stands for.</summary>
    internal float Reckon(TimeSpan now)
    {
        // A frame shown a little late still stands for one interval, so that the game moves as evenly as the display: with the
        // sleep's jitter, a physics step that fits a frame would fall twice in one and not at all in the next. The lateness is made
        // up in the next frame, but there is no racing to catch up after a stall, which counts for the time it took.
        var due = _due + _interval;
        if (now - due > _interval)
            due = now;
        var seconds = (float)(due - _due).TotalSeconds;
        _due = due;
        return seconds;
    }
}
