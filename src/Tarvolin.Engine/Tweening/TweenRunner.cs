namespace Tarvolin.Engine.Tweening;

/// <summary>The node or component whose destruction ends a tween.</summary>
public readonly record struct TweenTarget(Node? Node, Component? Component = null)
{
    /// <summary>For a tween that nothing's destruction ends.</summary>
    public static TweenTarget None => default;

    public bool IsAlive => Node is not { IsDestroyed: true } && Component is not { IsDestroyed: true };

    public static implicit operator TweenTarget(Node node) => new(node);

    public static implicit operator TweenTarget(Component component) => new(component.Node, component);
}

/// <summary>Advances a runtime's tweens in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> Of(Node node) => _tweens.FindAll(tween => tween.Target.Node == node && tween.IsAlive);

    public void AdvanceFrame()
    {
        Advance(onPhysicsStep: false, Time.Delta, Time.RealDelta);
        _tweens.RemoveAll(static tween => !tween.IsAlive);
    }

    public void AdvancePhysicsStep() => Advance(onPhysicsStep: true, Time.PhysicsStep, Time.PhysicsStep / Math.Max(Time.Scale, 0.01f));

    // Tweens that callbacks make on the way wait for the next pass.
    private void Advance(bool onPhysicsStep, float seconds, float realSeconds)
    {
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            var step = tween.IsRealTime ? realSeconds : seconds;
            if (tween.IsOnPhysicsStep != onPhysicsStep || tween.Parent is not null || tween.IsPaused || step == 0)
                continue;

            try
            {
                tween.Advance(step);
            }
            catch (Exception exception)
            {
                tween.Stop();
                Log.Error(exception);
            }
        }
    }
}
