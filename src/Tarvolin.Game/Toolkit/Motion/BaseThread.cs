/*
 * Defines what a track gives to SequenceVisual: a tween for opening, one for closing, and answers
 * on whether each may run. RootThread does nothing by default, BaseThread adds the settings for
 * opening, and the generic class builds both tweens on a single property of its target. A caller
 * asks TargetIsNull first, then calls OnStart to set the start value, then NewTween; closing needs
 * only ReverseTween.
 */
namespace Tarvolin.Game.Vorkit.Tweening.Thread;

/// <summary>A track of a <see cref="SequenceVisual"/>.</summary>
public abstract class RootThread
{
    public virtual Tween? NewTween() => null;

    public virtual Tween? ReverseTween() => null;

    public virtual bool TargetIsNull() => false;

    public virtual bool CanReverse() => false;

    public virtual bool CanRightWay() => false;

    public virtual void OnStart() { }

    public virtual void SetDelay(float delayTime) { }

    public virtual void SetCloseDelay(float delayTime) { }
}

public abstract class BaseThread : RootThread
{
    public bool UseOpenEffect;
    public float Duration = 1;
    public float Delay;
    public Ease Ease = Ease.OutBack;
    public Curve CustomCurve = Curve.Linear;

    public override bool CanRightWay() => UseOpenEffect;

    public override void SetDelay(float delayTime) => Delay = delayTime;
}

/// <summary>Takes one property from its start value to the open value, and from wherever it stands to the closed one.</summary>
public abstract class BaseThread<TTarget, T>(Func<TTarget, Property<T>> property, T initial = default) : BaseThread
    where TTarget : class
    where T : struct
{
    /// <summary>
    /// All three values begin at the same initial one, so an unset track changes nothing: a Fade,
    /// whose initial is 1, would go from 1 to 1.
    /// </summary>
    public T StartValue = initial;
    public T EndValue = initial;
    public bool UseCloseEffect;
    public float DurationReverse = 1;
    public float DelayReverse;
    public Ease EaseReverse = Ease.InBack;
    public Curve CustomCurveReverse = Curve.Linear;
    public T EndValueReverse = initial;
    public TTarget? target;

    /// <summary>
    /// Looked up again on each use, so a changed target counts from the next tween on. The target
    /// must not be null here.
    /// </summary>
    protected virtual Property<T> Animated => property(target!);

    public override Tween NewTween() => Animated.TweenTo(EndValue, Duration).Eased(Ease, CustomCurve).Delayed(Delay);

    public override Tween ReverseTween() =>
        Animated.TweenTo(EndValueReverse, DurationReverse).Eased(EaseReverse, CustomCurveReverse).Delayed(DelayReverse);

    /// <summary>
    /// The null test comes first because Animated can't be built without a target.
    /// </summary>
    public override bool TargetIsNull() => target is null || !Animated.Target.IsAlive;

    public override bool CanReverse() => UseCloseEffect;

    public override void SetCloseDelay(float delayTime) => DelayReverse = delayTime;

    /// <summary>
    /// Restart calls this even for a track with UseOpenEffect off, which then stands at StartValue
    /// without moving.
    /// </summary>
    public override void OnStart() => Animated.Write(StartValue);
}
