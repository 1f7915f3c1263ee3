/*
 * Moves the map's layers by a shared offset that grows from stage to stage. Initialize must put up
 * a background first, as its layers are what Scroll moves; OnStageSetUp then starts the routine.
 * The routine ends by posting OnPlayerStop and, after a pause, OnEnemyStop, so the fighters' halts
 * are timed from here.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Scrolls the map as each stage is set up, which is what makes the hero seem to walk on.</summary>
[Resource(ResourcesLoadManager.BACKGROUND)]
public sealed class BackgroundBattleScroll : Component
{
    private const float ScrollTime = 2;
    private const float StageLength = 1.25f;
    private const float EnemyStopDelay = 0.75f;

    private static readonly Curve ScrollCurve = new((0, 0), (0.15f, 0.08f), (0.5f, 0.52f), (0.85f, 0.94f), (1, 1));

    private IReadOnlyList<BGScrollSpeed> _spriteScrolls = [];
    private Node? _background;
    private Node _wind = null!;
    private Vector2 _currentOffset;

    public static BackgroundBattleScroll Instance => Shared.Get<BackgroundBattleScroll>();

    public void Initialize(Template background)
    {
        _background?.Destroy();
        _background = background.Instantiate(Node);
        // A template without a Background leaves the list empty: nothing moves, but the stop
        // events are still posted.
        _spriteScrolls = _background.Find<Background>()?.SpriteScrolls ?? [];
    }

    public void ScrollBackground(float length) => Run(Scroll(length));

    public Vector2 GetTextureOffset() => _currentOffset;

    protected override void Build() => _wind = Resources.Require<Template>("effects/wind").Instantiate(Node, active: false);

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted() => this.Listen(EventID.OnStageSetUp, () => ScrollBackground(StageLength));

    private IEnumerable<Wait> Scroll(float length)
    {
        _wind.SetActive(true);
        // Starting from the offset already reached lets the map carry on without a jump back.
        var start = _currentOffset;
        for (var time = 0f; time < ScrollTime; time += Time.Delta)
        {
            // Halfway, at 1 s, the curve gives 0.52, so a length of 1.25 has moved the offset by
            // 0.65, and the ground layer, at 0.8, by 0.52.
            _currentOffset = start + Vector2.UnitX * length * ScrollCurve.Evaluate(time / ScrollTime);
            foreach (var (layer, speedScale) in _spriteScrolls)
                layer.TextureOffset = _currentOffset * speedScale;
            yield return Wait.Frame;
        }

        _wind.SetActive(false);
        this.PostEvent(EventID.OnPlayerStop);
        yield return Wait.Seconds(EnemyStopDelay);
        this.PostEvent(EventID.OnEnemyStop);
    }
}
