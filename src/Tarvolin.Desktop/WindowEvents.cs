/*
 * Queues SDL's mouse and window events as they happen and hands them to the runtime when Deliver
 * is called. Watch, called by native code, only filters and enqueues. Deliver later turns window
 * positions into screen points for the pointer, or passes on changes of focus and pause. The watch
 * is registered in the constructor and stays so until Dispose.
 */
using System.Numerics;
using Tarvolin.Engine;
using Tarvolin.Engine.Rendering;

namespace Tarvolin.Desktop;

/// <summary>Carries mouse and window events to the game. Polling instead would lose a click that begins and ends in one frame.</summary>
internal sealed class WindowEvents : IDisposable
{
    private readonly Runtime _runtime;
    private readonly nint _window;
    private readonly Queue<Sdl.Event> _queue = [];

    // Held so that the collector leaves it alone while native code calls it.
    private readonly Sdl.EventWatch _watch;

    public WindowEvents(Runtime runtime, nint window)
    {
        (_runtime, _window, _watch) = (runtime, window, Watch);
        // With this hint the click that gives the window focus also reaches the game as a click.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.AddEventWatch(_watch, 0);
    }

    public bool IsMinimised { get; private set; }

    public void Deliver()
    {
        // Read once per call, so a queued position is converted with the window's size at
        // delivery, not at its event.
        Sdl.GetWindowSize(_window, out var width, out var height);
        while (_queue.TryDequeue(out var next))
        {
            var point = Screen.FromWindow(new Vector2(next.X, next.Y), width, height);
            switch (next.Type)
            {
                case Sdl.EventType.MouseMotion: _runtime.Pointer.Move(point); break;
                case Sdl.EventType.MouseDown when next.Button == Sdl.LeftButton: _runtime.Pointer.Press(point); break;
                case Sdl.EventType.MouseUp when next.Button == Sdl.LeftButton: _runtime.Pointer.Release(point); break;
                case Sdl.EventType.MouseWheel: _runtime.Pointer.Wheel(next.WheelNotches); break;
                case Sdl.EventType.Window: Deliver(next.Change); break;
            }
        }
    }

    public void Dispose() => Sdl.RemoveEventWatch(_watch, 0);

    private int Watch(nint user, in Sdl.Event happened)
    {
        // Types that the enum does not name are dropped here, so they never take up room in the
        // queue.
        if (Enum.IsDefined(happened.Type))
            _queue.Enqueue(happened);
        return 0;
    }

    private void Deliver(Sdl.WindowChange change)
    {
        switch (change)
        {
            case Sdl.WindowChange.FocusGained or Sdl.WindowChange.FocusLost:
                _runtime.SetFocus(change == Sdl.WindowChange.FocusGained);
                break;
            // The guards let only a real change through: a second Minimised, or Maximised on a
            // window that is showing, matches no case and leaves the pause alone.
            case Sdl.WindowChange.Minimised when !IsMinimised:
            case Sdl.WindowChange.Restored or Sdl.WindowChange.Maximised when IsMinimised:
                IsMinimised = !IsMinimised;
                _runtime.SetPaused(IsMinimised);
                break;
        }
    }
}
