/*
 * Evaluates a cubic between the two keys around a time, passing through both with the slopes that
 * Slope takes from their neighbours.
 */
namespace Tarvolin.Engine.Tweening;

/// <summary>An authored curve: smooth through its keys, which are in time order, and level beyond them.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        if (time >= keys[^1].Time)
            return keys[^1].Value;

        var next = 1;
        while (keys[next].Time < time)
            next++;
        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        var rise = to.Value - from.Value;
        // This is zero where both slopes match the straight line, as in Linear, where 1 * 1 - 1
        // leaves only the straight part.
        var bend = (1 - t) * (Slope(next - 1) * span - rise) - t * (Slope(next) * span - rise);
        return from.Value + t * rise + t * (1 - t) * bend;
    }

    private float Slope(int key)
    {
        // An end key lacks one neighbour, so the key itself stands in for it.
        var (before, after) = (keys[Math.Max(key - 1, 0)], keys[Math.Min(key + 1, keys.Length - 1)]);
        return (after.Value - before.Value) / (after.Time - before.Time);
    }
}
