/*
 * Ties one tween effect to the life of its node: enabling starts or resumes it, and disabling
 * pauses, rewinds, stops or completes it, or destroys the node. The two phase fields choose which,
 * and a value with no branch leaves the effect alone. Pause and resume are announced from here
 * through Raise, while start and completion are announced by the effect, through callbacks that
 * Restart hands over. Both lifecycle methods do nothing while there is no effect or its target is
 * gone.
 */
using Tarvolin.Game.Vorkit.Tweening.Effect;

namespace Tarvolin.Game.Vorkit.Tweening;

/// <summary>Hosts one effect and runs it as its node is enabled and disabled.</summary>
public sealed class TweenVisualAdvanced : Component
{
    public TweenAnimationEnable PhaseEnable;
    public TweenAnimationDisable PhaseDisable;
    public RootClass? effectClass;
    public TweenAnimationEvent eventOption;

    public event Action? event_OnStart;
    public event Action? event_OnPause;
    public event Action? event_OnResume;
    public event Action? event_OnComplete;

    protected override void OnEnabled()
    {
        if (effectClass is not { } effect || effect.TargetIsNull())
            return;

        if (PhaseEnable == TweenAnimationEnable.Restart)
        {
            Restart(effect);
        }
        else if (PhaseEnable == TweenAnimationEnable.Play)
        {
            // Handlers run before the effect moves on. The first enabling raises this too, since
            // nothing here tells it from a later one.
            Raise(TweenAnimationEvent.OnResume, event_OnResume);
            effect.Play();
        }
    }

    protected override void OnDisabled()
    {
        if (effectClass is not { } effect || effect.TargetIsNull())
            return;

        switch (PhaseDisable)
        {
            case TweenAnimationDisable.Pause:
                Raise(TweenAnimationEvent.OnPause, event_OnPause);
                effect.Pause();
                break;
            case TweenAnimationDisable.Rewind:
                // Stopped before the rewind, so that a tween still running doesn't write over the
                // restored values.
                effect.StopTween();
                effect.RewindProperties();
                break;
            case TweenAnimationDisable.Kill:
                effect.StopTween();
                break;
            case TweenAnimationDisable.Complete:
                effect.CompleteTween();
                break;
            case TweenAnimationDisable.DestroyOwner:
                effect.StopTween();
                Node.Destroy();
                break;
        }
    }

    private void Restart(RootClass effect)
    {
        effect.SetupProperties();
        if (effect.GetEventOption() != eventOption)
        {
            effect.SetEventOption(eventOption);
            // The lambdas read the events when they fire, so a handler subscribed after this call
            // is still heard. They are handed over only when the effect's option differs from this
            // host's.
            effect.SetAction(() => event_OnStart?.Invoke(), () => event_OnComplete?.Invoke());
        }

        // Ends the previous run first, so that enabling twice doesn't leave two tweens on the same
        // properties.
        effect.StopTween();
        effect.PlayTween();
    }

    private void Raise(TweenAnimationEvent which, Action? handlers)
    {
        if (eventOption.HasFlag(which))
            handlers?.Invoke();
    }
}

public static class EffectRecipes
{
    /// <summary>Plays the effect over and over, in real time, for as long as the node is active.</summary>
    public static TweenVisualAdvanced Repeat(this Node node, BaseClass effect) => node.Add<TweenVisualAdvanced>(host =>
    {
        (effect.Loops, effect.IgnoreTimescale) = (Tween.Endless, true);
        (host.effectClass, host.PhaseEnable, host.PhaseDisable) = (effect, TweenAnimationEnable.Restart, TweenAnimationDisable.Rewind);
    });
}
