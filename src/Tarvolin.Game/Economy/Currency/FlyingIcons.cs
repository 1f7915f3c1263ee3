namespace Tarvolin.Game.Economy;

/// <summary>The icons of one gain: they spray out of the node, and are then pulled into their target.</summary>
[Resource(ResourcesLoadManager.PARTICLE_IMAGE)]
public sealed class FlyingIcons : Graphic
{
    public const float EmissionTime = 0.25f;

    private const float FlightTime = 0.6f;
    private const float SprayRadius = 230;
    private const float IconSize = 96;

    private readonly Queue<(float Start, Vector2 Spray)> _icons = [];
    private Sprite _sprite = null!;
    private Node? _target;
    private Vector2 _end;
    private float _elapsed;

    /// <summary>The icons that have not landed yet.</summary>
    public int Count => _icons.Count;

    /// <param name="burst">Icons that start at once.</param>
    /// <param name="perSecond">The rate at which more follow during <see cref="EmissionTime"/>.</param>
    public void Play(Sprite sprite, Node target, int burst, float perSecond)
    {
        (_sprite, _target, _end, _elapsed) = (sprite, target, Node.ToLocal(target.Position), 0);
        _icons.Clear();
        for (var i = 0; i < burst; i++) Emit(0);
        for (var i = 0; i < perSecond * EmissionTime; i++) Emit(i / perSecond);
    }

    protected override void Build() => Node.Add<CurrencyPoolItem>();

    protected override void OnFrame()
    {
        _elapsed += Time.RealDelta;
        if (_target.IsAlive()) _end = Node.ToLocal(_target.Position);

        while (_icons.TryPeek(out var first) && _elapsed - first.Start >= FlightTime)
        {
            _icons.Dequeue();
            if (_target.IsAlive()) _target.FindAbove<CurrencyItem>()?.ScaleUp();
        }

        if (_icons.Count > 0) return;

        _target = null;
        Node.SetActive(false);
    }

    protected override void Draw(Painter painter)
    {
        foreach (var (start, spray) in _icons)
        {
            var progress = (_elapsed - start) / FlightTime;
            if (progress <= 0) break;

            var sprayed = spray * (1 - MathF.Pow(1 - progress, 5));
            var size = IconSize * Math.Min(progress * 6, 1.1f - 0.35f * progress);
            painter.DrawSprite(_sprite, Rect.Around(Vector2.Lerp(sprayed, _end, MathF.Pow(progress, 3)), new Vector2(size)), Color);
        }
    }

    private void Emit(float start) => _icons.Enqueue((start, Rng.Cosmetic.InsideCircle() * SprayRadius));
}
