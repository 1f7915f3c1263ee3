namespace Tarvolin.Game.Screens.Tutorial;

[Resource("Tutorial/Arrow")]
public sealed class TutorArrow : TutorPointer
{
    private const float Bob = 16;
    private const float Size = 150;

    /// <summary>The width of the shaft and of the head's point, and the height of the head, as parts of the picture's size.</summary>
    private const float Narrow = 0.45f;

    private const float Head = 0.5f;

    private Node _body = null!;

    /// <summary>The head's point, which bobs between the spot and as far again past it, into what it points at.</summary>
    public override Vector2 Point => _body.ToWorld(new(_body.Rect.Centre.X, _body.Rect.Min.Y));

    public override Vector2? Heading => Vector2.Normalize(_body.ToWorld(new(_body.Rect.Centre.X, _body.Rect.Min.Y - 1)) - Point);

    public override Node Body => _body;

    // The point of the head, the head, and the shaft, through the whole bob.
    protected override IReadOnlyList<Rect> Shape { get; } =
    [
        new(-Size * Narrow / 2, -2 * Bob, Size * Narrow, Size * Head / 2 + 2 * Bob),
        new(-Size / 2, Size * Head / 2 - 2 * Bob, Size, Size * Head / 2 + 2 * Bob),
        new(-Size * Narrow / 2, Size * Head - 2 * Bob, Size * Narrow, Size * (1 - Head) + 2 * Bob),
    ];

    protected override void Build()
    {
        base.Build();
        _body = Mark.Icon("ui/tutor-arrow", Size).At(0, Size / 2 - Bob).Bobbing(Bob, 0.8f).Node;
    }

    /// <summary>The middles of the sides first, then places further along them, and then the corners.</summary>
    protected override IEnumerable<PointerPose> SpotsAround(Rect pointed)
    {
        var (min, max) = (pointed.Min, pointed.Max);
        foreach (var along in (float[])[0.5f, 0.25f, 0.75f])
        {
            var at = Vector2.Lerp(min, max, along);
            yield return new(new(at.X, max.Y), 0);
            yield return new(new(min.X, at.Y), 90);
            yield return new(new(max.X, at.Y), -90);
            yield return new(new(at.X, min.Y), 180);
        }

        yield return new(new(min.X, max.Y), 45);
        yield return new(new(max.X, max.Y), -45);
        yield return new(new(min.X, min.Y), 135);
        yield return new(new(max.X, min.Y), -135);
    }
}
