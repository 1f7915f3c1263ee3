namespace Tarvolin.Engine.Tweening;

/// <summary>A value of a target that can be tweened: how to read it, write it and mix two of it.</summary>
public readonly record struct Property<T>(TweenTarget Target, Func<T> Read, Action<T> Write, Func<T, T, float, T> Mix)
    where T : struct
{
    public ValueTween<T> TweenTo(T end, float duration) => new(this, end, duration);
}

public static class Property
{
    public static Property<float> Of(TweenTarget target, Func<float> read, Action<float> write) => new(target, read, write, float.Lerp);

    public static Property<Vector2> Of(TweenTarget target, Func<Vector2> read, Action<Vector2> write) =>
        new(target, read, write, Vector2.Lerp);

    public static Property<Color> Of(TweenTarget target, Func<Color> read, Action<Color> write) => new(target, read, write, Color.Lerp);

    public static Property<Rect> Of(TweenTarget target, Func<Rect> read, Action<Rect> write) =>
        new(target, read, write, static (from, to, t) => new(Vector2.Lerp(from.Min, to.Min, t), Vector2.Lerp(from.Size, to.Size, t)));

    public static Property<float> X(this Property<Vector2> point) =>
        Of(point.Target, () => point.Read().X, x => point.Write(point.Read() with { X = x }));

    public static Property<float> Y(this Property<Vector2> point) =>
        Of(point.Target, () => point.Read().Y, y => point.Write(point.Read() with { Y = y }));

    /// <summary>One number for both axes.</summary>
    public static Property<float> Uniform(this Property<Vector2> scale) => Of(scale.Target, () => scale.Read().X, v => scale.Write(new(v)));

    /// <summary>A point given in three dimensions, whose depth is dropped.</summary>
    public static Property<Vector3> Flat(this Property<Vector2> point) =>
        new(point.Target, () => new(point.Read(), 0), v => point.Write(v.AsVector2()), Vector3.Lerp);

    public static Property<float> Alpha(this Property<Color> color) =>
        Of(color.Target, () => color.Read().A, alpha => color.Write(color.Read().WithAlpha(Math.Clamp(alpha, 0, 1))));

    /// <summary>An angle that turns by the shorter way round.</summary>
    public static Property<float> ShortestWay(this Property<float> degrees) =>
        degrees with { Mix = static (from, to, t) => from + MathF.IEEERemainder(to - from, 360) * t };
}
