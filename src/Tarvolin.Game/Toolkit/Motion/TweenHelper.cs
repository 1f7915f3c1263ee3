/*
 * Builds ready sequences that move a node along an arc or through a list of points. The public
 * methods differ mainly in the property they drive: the world, local or anchored position. Each
 * gets an empty sequence with the shared settings from Timeline, then lets Jump or Path fill it.
 * Some work is done during the call and not when the sequence plays: Jump reads its starting
 * place, and Path moves and turns the node to its first leg.
 */
namespace Tarvolin.Game.Vorkit.Tweening;

/// <summary>Jumps, whose top lies <c>height</c> above the middle of the chord, and paths walked at an even speed.</summary>
public static class TweenHelper
{
    /// <summary>
    /// Distance per second, used by Path when the duration or the total length is not above zero. A
    /// path 10 long with duration 0 thus takes 10 / 0.1 = 100 seconds.
    /// </summary>
    private const float SpeedWithoutDuration = 0.1f;

    public static Sequence TweenJump(
        this Node target, Vector2 endValue, float height, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        Timeline(target, ease, loops, loopMode, useUnscaledTime, useFixedUpdate)
            .Jump(target.PositionProperty, endValue, height, duration);

    public static Sequence TweenLocalJump(
        this Node target, Vector2 endValue, float height, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        Timeline(target, ease, loops, loopMode, useUnscaledTime, useFixedUpdate)
            .Jump(target.LocalPositionProperty, endValue, height, duration);

    public static Sequence TweenRectJump(
        this Node target, Vector2 endValue, float height, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        Timeline(target, ease, loops, loopMode, useUnscaledTime, useFixedUpdate)
            .Jump(target.AnchoredProperty, endValue, height, duration);

    /// <summary>The screen is flat, so the depth of <paramref name="endValue"/> has no effect.</summary>
    public static Sequence TweenRect3DJump(
        this Node target, Vector3 endValue, float height, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        target.TweenRectJump(endValue.AsVector2(), height, duration, ease, loops, loopMode, useUnscaledTime, useFixedUpdate);

    public static Sequence TweenPath(
        this Node target, Vector2[] points, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        Timeline(target, ease, loops, loopMode, useUnscaledTime, useFixedUpdate)
            .Path(target.PositionProperty, points, duration, ease);

    public static Sequence TweenLocalPath(
        this Node target, Vector2[] points, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        Timeline(target, ease, loops, loopMode, useUnscaledTime, useFixedUpdate)
            .Path(target.LocalPositionProperty, points, duration, ease);

    /// <summary>
    /// Loops, clock and update step are set on the sequence as a whole, so a path repeats from end
    /// to end and not leg by leg.
    /// </summary>
    private static Sequence Timeline(Node target, Ease ease, int loops, LoopMode loopMode, bool realTime, bool physicsStep)
    {
        var timeline = new Sequence(target);
        timeline.Eased(ease).Looped(loops, loopMode).InRealTime(realTime).OnPhysicsStep(physicsStep);
        return timeline;
    }

    private static Sequence Jump(this Sequence timeline, Property<Vector2> position, Vector2 end, float height, float duration)
    {
        // Read once, now: if the node is moved before the sequence plays, the arc still begins
        // here.
        var start = position.Read();
        // A quadratic curve reaches only halfway to its control point, hence twice the height.
        // From (0, 0) to (10, 0) with height 3, the control is (5, 6); at time 0.5 the two inner
        // points are (2.5, 3) and (7.5, 3), and the result is (5, 3).
        var control = (start + end) / 2 + Vector2.UnitY * 2 * height;
        return timeline.Group(Tween.Value(position.Target, 0, 1, duration, time => position.Write(PointAt(time))));

        // Blends along both sides of the control triangle, then between the two results, which
        // gives exactly start at 0 and end at 1.
        Vector2 PointAt(float time)
        {
            var (sPoint, ePoint) = (Vector2.Lerp(start, control, time), Vector2.Lerp(control, end, time));
            return Vector2.Lerp(sPoint, ePoint, time);
        }
    }

    private static Sequence Path(this Sequence timeline, Property<Vector2> position, Vector2[] points, float duration, Ease ease)
    {
        // A path needs at least one leg. With fewer points the sequence comes back empty and the
        // node is not moved, even to a single point.
        if (points.Length < 2)
            return timeline;

        var vectors = points.Zip(points.Skip(1), (from, to) => to - from).ToArray();
        var total = vectors.Sum(vector => vector.Length());
        // One speed for the whole path gives each leg time in proportion to its length. Points (0,
        // 0), (3, 4) and (3, 14) with duration 3 make legs of 5 and 10, so the speed is 5 and the
        // legs take 1 and 2 seconds. The fallback also keeps a path of no length from dividing 0
        // by 0 below.
        var speed = duration > 0 && total > 0 ? total / duration : SpeedWithoutDuration;
        position.Write(points[0]);
        Face(vectors[0]);
        foreach (var (index, vector) in vectors.Index())
        {
            // The turn is chained before its leg, so the node faces each new way only when it gets
            // there. Leg number index ends at point index + 1.
            timeline.Chain(() => Face(vector));
            timeline.Chain(position.TweenTo(points[index + 1], vector.Length() / speed).Eased(ease));
        }

        return timeline;

        // Along +X is 0 degrees and along +Y is 90. A leg too short to have a direction gives 0.
        void Face(Vector2 way) =>
            position.Target.Node!.Rotation = way.Length() > 1e-5f ? float.RadiansToDegrees(MathF.Atan2(way.Y, way.X)) : 0;
    }
}

/// <summary>
/// Offers the world-space jump as a plain static call, with the same defaults as TweenJump.
/// </summary>
public static class TweenCreator
{
    public static Sequence TransformArc(
        Node target, Vector2 endValue, float height, float duration, Ease ease = Ease.Default,
        int loops = 1, LoopMode loopMode = LoopMode.Restart, bool useUnscaledTime = false, bool useFixedUpdate = false) =>
        target.TweenJump(endValue, height, duration, ease, loops, loopMode, useUnscaledTime, useFixedUpdate);
}
