/*
 * Defines how an effect is set up, played, paused and rewound. RootClass answers each call with a
 * harmless default, BaseClass holds the running tween and its callbacks, and the generic class
 * ties the tween to one property of a target. SetupProperties must run before RewindProperties,
 * which writes back what it captured.
 */
namespace Tarvolin.Game.Vorkit.Tweening.Effect;

/// <summary>An effect of a <see cref="TweenVisualAdvanced"/>.</summary>
public abstract class RootClass
{
    public virtual void PlayTween() { }

    /// <summary>Captures what <see cref="RewindProperties"/> puts back.</summary>
    public virtual void SetupProperties() { }

    public virtual void RewindProperties() { }

    public virtual bool TargetIsNull() => false;

    public virtual void Play() { }

    public virtual void Pause() { }

    public virtual void StopTween() { }

    public virtual void CompleteTween() { }

    public virtual TweenAnimationEvent GetEventOption() => TweenAnimationEvent.OnStart;

    public virtual void SetEventOption(TweenAnimationEvent option) { }

    public virtual void SetAction(Action eventStart, Action eventComplete) { }
}

public abstract class BaseClass : RootClass
{
    public float Duration = 1;
    public float Delay;
    public bool IgnoreTimescale;
    public Ease Ease = Ease.OutBack;
    public Curve CustomCurve = Curve.Linear;
    public int Loops = 1;
    public LoopMode LoopMode;

    /// <summary>
    /// Starts at 0, so neither callback is raised until SetEventOption is called; OnStart |
    /// OnComplete raises both.
    /// </summary>
    private TweenAnimationEvent _eventOption;
    private Tween? _thisTween;
    private Action? _onStart;
    private Action? _onComplete;

    public sealed override void PlayTween()
    {
        // Raised at once, before Delay: with a Delay of 2, the action runs two seconds ahead of
        // the movement.
        if (_eventOption.HasFlag(TweenAnimationEvent.OnStart))
            _onStart?.Invoke();
        _thisTween = CreateTween().Delayed(Delay).InRealTime(IgnoreTimescale);
        if (_eventOption.HasFlag(TweenAnimationEvent.OnComplete))
            _thisTween.Then(_onComplete);
    }

    public override void Play()
    {
        // Only a live, paused tween is resumed; one that has ended, was stopped or never began
        // goes through PlayTween.
        if (_thisTween is { IsAlive: true, IsPaused: true })
            _thisTween.IsPaused = false;
        else
            PlayTween();
    }

    public override void Pause() => _thisTween?.IsPaused = true;

    public override void StopTween() => _thisTween?.Stop();

    public override void CompleteTween() => _thisTween?.Complete();

    public override TweenAnimationEvent GetEventOption() => _eventOption;

    public override void SetEventOption(TweenAnimationEvent option) => _eventOption = option;

    public override void SetAction(Action eventStart, Action eventComplete) => (_onStart, _onComplete) = (eventStart, eventComplete);

    protected abstract Tween CreateTween();
}

/// <summary>Tweens one property from its current value to <see cref="EndValue"/>.</summary>
public abstract class BaseClass<TTarget, T>(Func<TTarget, Property<T>> property, T endValue = default) : BaseClass
    where TTarget : class
    where T : struct
{
    public T EndValue = endValue;
    public TTarget? target;

    private T _startValue;

    /// <summary>
    /// Calls the delegate at each use, so it follows a change of target. The target must be set by
    /// then.
    /// </summary>
    protected Property<T> Animated => property(target!);

    public override void SetupProperties() => _startValue = Capture();

    public override void RewindProperties() => Animated.Write(_startValue);

    /// <summary>
    /// The null test has to come first, because Animated passes the target to the delegate.
    /// </summary>
    public override bool TargetIsNull() => target is null || !Animated.Target.IsAlive;

    protected override Tween CreateTween() => Move().Eased(Ease, CustomCurve).Looped(Loops, LoopMode);

    /// <summary>
    /// Override this to change the path alone; CreateTween still adds the easing and loops.
    /// </summary>
    protected virtual Tween Move() => Animated.TweenTo(EndValue, Duration);

    /// <summary>
    /// The value that a rewind restores, which a subclass may take from elsewhere than the target.
    /// </summary>
    protected virtual T Capture() => Animated.Read();
}
