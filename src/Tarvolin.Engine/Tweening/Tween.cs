namespace Tarvolin.Engine.Tweening;

public enum LoopMode
{
    Restart,

    /// <summary>Every second cycle runs back to the start, under the same ease.</summary>
    Yoyo,
}

/// <summary>An animation and the handle to it. It plays from the moment it is made, and dies with its target.</summary>
public abstract class Tween
{
    public const int Endless = -1;

    private Ease _ease;
    private Curve? _curve;
    private float _delay;
    private int _cycles = 1;
    private LoopMode _mode;
    private Action? _completed;
    private double _time;
    private int _cycle;
    private bool _hasBegun;
    private bool _isAtEnd;
    private bool _isStopped;

    private protected Tween(TweenTarget target)
    {
        Target = target;
        Runtime.Current.Tweens.Add(this);
    }

    public bool IsAlive => !_isStopped && Target.IsAlive && Parent is not { IsAlive: false };

    public bool IsPaused { get; set; }

    internal TweenTarget Target { get; }

    /// <summary>The sequence that drives this tween in place of the runner.</summary>
    internal Sequence? Parent { get; set; }

    internal bool IsRealTime { get; private set; }

    internal bool IsOnPhysicsStep { get; private set; }

    internal double Length => _cycles == Endless ? double.PositiveInfinity : _delay + CycleLength * _cycles;

    private protected abstract double CycleLength { get; }

    private protected virtual Ease DefaultEase => Ease.OutQuad;

    /// <summary>Tweens a number that is handed to <paramref name="apply"/> every frame.</summary>
    public static Tween Value(TweenTarget target, float from, float to, float duration, Action<float> apply) =>
        Property.Of(target, () => from, apply).TweenTo(to, duration);

    /// <summary>Only waits; follow it with <see cref="Then"/>.</summary>
    public static Tween Delay(TweenTarget target, float seconds) => Value(target, 0, 1, seconds, static _ => { });

    /// <summary>Sets the ease of each cycle. <paramref name="curve"/> counts only with <see cref="Ease.Custom"/>.</summary>
    public Tween Eased(Ease ease, Curve? curve = null)
    {
        (_ease, _curve) = (ease, ease == Ease.Custom ? curve : null);
        return this;
    }

    public Tween Eased(Curve curve) => Eased(Ease.Custom, curve);

    public Tween Delayed(float seconds)
    {
        _delay = Math.Max(0, seconds);
        return this;
    }

    public Tween Looped(int cycles = Endless, LoopMode mode = LoopMode.Restart)
    {
        (_cycles, _mode) = (cycles < 0 ? Endless : Math.Max(1, cycles), mode);
        return this;
    }

    /// <summary>Goes back and forth; there and back is two cycles.</summary>
    public Tween Yoyo(int cycles = Endless) => Looped(cycles, LoopMode.Yoyo);

    public Tween InRealTime(bool realTime = true)
    {
        IsRealTime = realTime;
        return this;
    }

    public Tween OnPhysicsStep(bool physicsStep = true)
    {
        IsOnPhysicsStep = physicsStep;
        return this;
    }

    /// <summary>Adds a callback for the end of the last cycle. A tween that is stopped, or loses its target, never calls it.</summary>
    public Tween Then(Action? completed)
    {
        _completed += completed;
        return this;
    }

    /// <summary>Leaves the value where it is.</summary>
    public void Stop() => _isStopped = true;

    /// <summary>Jumps to the end and runs the callbacks. An endless tween ends on its end value.</summary>
    public void Complete()
    {
        if (!IsAlive)
            return;

        if (_cycles == Endless)
            (_cycles, _cycle) = (1, 0);
        Seek(Length);
        Stop();
    }

    internal void Advance(float seconds) => Seek(_time + seconds);

    /// <summary>Shows the moment <paramref name="time"/>. A sequence that loops or overshoots also seeks backwards.</summary>
    internal void Seek(double time)
    {
        _time = time;
        var isAtEnd = time >= Length;
        if (!IsAlive || (isAtEnd && _isAtEnd) || (time < _delay && !_hasBegun))
            return;

        _isAtEnd = isAtEnd;
        if (!_hasBegun)
        {
            _hasBegun = true;
            Begin();
        }

        var position = isAtEnd ? _cycles : CycleLength > 0 ? Math.Max(0, time - _delay) / CycleLength : 0;
        var cycle = isAtEnd ? _cycles - 1 : (int)position;
        if (cycle > _cycle)
            TurnCycle(IsReturning(_cycle), _mode);
        _cycle = cycle;
        Show((float)(position - cycle), IsReturning(cycle));

        // Before its delay is over a tween has no say: an earlier one may be driving the same value.
        if (time < _delay)
            _hasBegun = false;
        if (!isAtEnd || !IsAlive)
            return;

        if (Parent is null)
            Stop();
        Log.Guard(_completed);
    }

    private protected virtual void Begin() { }

    private protected virtual void TurnCycle(bool wasReturning, LoopMode mode) { }

    private protected abstract void Show(float phase, bool returning);

    private protected float Progress(float phase, bool returning = false)
    {
        var progress = _curve?.Evaluate(phase) ?? (_ease == Ease.Default ? DefaultEase : _ease).Evaluate(phase);
        return returning ? 1 - progress : progress;
    }

    private bool IsReturning(int cycle) => _mode == LoopMode.Yoyo && cycle % 2 == 1;
}
