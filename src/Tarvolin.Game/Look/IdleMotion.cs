namespace Tarvolin.Game.Look;

/// <summary>Endless motions that keep a screen alive, also while the game is paused.</summary>
public sealed class IdleMotion : Component
{
    private Action<float> _pose = null!;
    private float _elapsed;

    public static T Spin<T>(T target, float degreesPerSecond)
        where T : Component =>
        Start(target, seconds => target.Node.LocalRotation = seconds * degreesPerSecond % 360);

    public static T Pulse<T>(T target, float growth, float period)
        where T : Component =>
        Start(target, seconds => target.Node.Scaled(1 + growth * (1 - MathF.Cos(seconds * MathF.Tau / period)) / 2));

    /// <summary>It moves the pivot, so the node can still be placed and tweened.</summary>
    public static T Bob<T>(T target, float pixels, float period)
        where T : Component
    {
        var rest = target.Node.Pivot;
        return Start(target, seconds =>
            target.Node.Pivot = rest - new Vector2(0, pixels * MathF.Sin(seconds * MathF.Tau / period) / Math.Max(1, target.Node.Size.Y)));
    }

    protected override void OnFrame() => _pose(_elapsed += Time.RealDelta);

    private static T Start<T>(T target, Action<float> pose)
        where T : Component
    {
        target.Node.Add<IdleMotion>(motion => motion._pose = pose);
        return target;
    }
}
