using System.Diagnostics;

namespace Tarvolin.Desktop;

/// <summary>Holds the frame rate by sleeping; MonoGame's fixed step spins through the end of every frame.</summary>
internal sealed class FramePacer(int framesPerSecond)
{
    private readonly TimeSpan _interval = TimeSpan.FromSeconds(1.0 / framesPerSecond);
    private readonly Stopwatch _clock = new();
    private TimeSpan _due, _frameStart;

    /// <summary>From the start of the last frame to the start of this one.</summary>
    public float Seconds { get; private set; }

    public void Wait()
    {
        _clock.Start();
        _due += _interval;
        var early = _due - _clock.Elapsed;
        if (early > TimeSpan.Zero)
            Thread.Sleep(early);

        // A little lateness is made up in the next frame, but there is no racing to catch up after a stall.
        var now = _clock.Elapsed;
        if (now - _due > _interval)
            _due = now;
        Seconds = (float)(now - _frameStart).TotalSeconds;
        _frameStart = now;
    }
}
