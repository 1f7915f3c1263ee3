namespace Tarvolin.Engine.Tweening;

/// <summary>A timeline of tweens. Its own clock governs them, and its ease and cycles apply to the whole.</summary>
public sealed class Sequence(TweenTarget target) : Tween(target)
{
    private readonly List<(double Start, Tween Tween)> _steps = [];
    private double _groupStart;
    private double _length;
    private double _position;

    private protected override double CycleLength => _length;

    private protected override Ease DefaultEase => Ease.Linear;

    /// <summary>Plays after everything added so far.</summary>
    public Sequence Chain(Tween tween) => Add(_groupStart = _length, tween);

    public Sequence Chain(Action callback) => Chain(Delay(Target, 0).Then(callback));

    /// <summary>Plays together with the tween chained last, or from the start if there is none.</summary>
    public Sequence Group(Tween tween) => Add(_groupStart, tween);

    public Sequence Insert(float atSeconds, Tween tween) => Add(atSeconds, tween);

    private protected override void Show(float phase, bool returning)
    {
        var progress = Progress(phase, returning);
        MoveTo(progress < 0 ? 0 : progress * _length);
    }

    private protected override void TurnCycle(bool wasReturning, LoopMode mode)
    {
        MoveTo(wasReturning ? 0 : _length);
        if (mode == LoopMode.Restart)
            MoveTo(-1);
    }

    private Sequence Add(double start, Tween tween)
    {
        if (double.IsInfinity(tween.Length))
            throw new ArgumentException("An endless tween cannot be in a sequence.", nameof(tween));

        tween.Parent = this;
        _steps.Add((start, tween));
        _length = Math.Max(_length, start + tween.Length);
        return this;
    }

    // Going back, later steps are undone first, so that the earliest one has the last word.
    private void MoveTo(double position)
    {
        var forwards = position >= _position;
        _position = position;
        for (var i = 0; i < _steps.Count; i++)
        {
            var (start, tween) = _steps[forwards ? i : _steps.Count - 1 - i];
            tween.Seek(position >= start + tween.Length ? tween.Length : position - start);
        }
    }
}
