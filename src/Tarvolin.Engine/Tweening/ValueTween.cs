namespace Tarvolin.Engine.Tweening;

/// <summary>Moves a property to <paramref name="end"/> from wherever it stands once the delay is over.</summary>
public sealed class ValueTween<T>(Property<T> property, T end, float duration) : Tween(property.Target)
    where T : struct
{
    private T? _start;

    private protected override double CycleLength => Math.Max(0, duration);

    /// <summary>Snaps the property to <paramref name="start"/> at once and plays from there.</summary>
    public Tween From(T start)
    {
        _start = start;
        property.Write(start);
        return this;
    }

    private protected override void Show(float phase, bool returning)
    {
        _start ??= property.Read();
        var progress = Progress(phase, returning);
        property.Write(progress == 1 ? end : property.Mix(_start.Value, end, progress));
    }
}
