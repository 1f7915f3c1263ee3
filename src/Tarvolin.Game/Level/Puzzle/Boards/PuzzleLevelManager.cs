namespace Tarvolin.Game.Level;

/// <summary>Picks a board for each puzzle phase, sets it up in the colours of the chapter's map, and clears it away.</summary>
public sealed class PuzzleLevelManager : Component
{
    public const int DupplicatedAllowInterval = 5;

    private const int MostDraws = 100;
    private const int PreloadedBalls = 500;
    private const float DestroyDelay = 2;

    private readonly Queue<string> _recentlyLevels = [];
    private int _continuousSmallLevel;

    public static PuzzleLevelManager Instance => Shared.Get<PuzzleLevelManager>();

    public PuzzleLevelRateSO RateSO { get; set; } = Resources.Require<PuzzleLevelRateSO>(PuzzleLevelRateSO.Path);

    /// <summary>For trying out a board: while it is set, every phase uses it.</summary>
    public Template<PuzzleLevel>? CustomLevel { get; set; }

    public PuzzleLevel? Level { get; private set; }

    public void SpawnLevel()
    {
        if (CustomLevel is not null)
        {
            SpawnLevel(CustomLevel);
            return;
        }

        var name = DrawName();
        if (FindBoard(name) is null)
        {
            Log.Warning($"There is no board \"{name}\".");
            name = RateSO.LevelNames.First(other => FindBoard(other) is not null);
        }

        Log.Info(ResourcesLoadManager.PUZZLE_LEVEL + name);
        _continuousSmallLevel = name.Contains(PuzzleLevelRateSO.LEVEL_SMALL) ? _continuousSmallLevel + 1 : 0;
        Place(FindBoard(name)!, DataManager.ChosenLevel);
        GlobalEventManager.Instance.OnPuzzleShow(name);
    }

    public void SpawnLevel(Template<PuzzleLevel> template) => Place(template, DataManager.Level);

    /// <summary>True when the name is not among the last few, which it then joins.</summary>
    public bool CheckForDupplicateLevel(string name)
    {
        if (_recentlyLevels.Contains(name))
            return false;

        if (_recentlyLevels.Count == DupplicatedAllowInterval)
            _recentlyLevels.Dequeue();
        _recentlyLevels.Enqueue(name);
        return true;
    }

    public void DestroyLevel()
    {
        // This board, not whichever is the current one by then.
        var level = Level;
        After(Wait.Seconds(DestroyDelay), () =>
        {
            level?.Node.Destroy();
            if (Level == level)
                Level = null;
        });
    }

    public void PreloadBalls(int count) => BallManager.Instance.PreloadBalls(count);

    public void RegisterListeners()
    {
        this.RegisterListener(EventID.OnPuzzlePhase, OnPuzzlePhase);
        this.RegisterListener(EventID.OnEndPuzzlePhase, OnClosed);
        this.RegisterListener(EventID.OnLevelEnd, OnClosed);
        this.RegisterListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    public void RemoveListeners()
    {
        this.RemoveListener(EventID.OnPuzzlePhase, OnPuzzlePhase);
        this.RemoveListener(EventID.OnEndPuzzlePhase, OnClosed);
        this.RemoveListener(EventID.OnLevelEnd, OnClosed);
        this.RemoveListener(EventID.OnSceneChanging, OnSceneChanging);
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        RegisterListeners();
        PreloadBalls(PreloadedBalls);

        // Building the very first board takes several frames' time; better spent behind the loading screen, on one never shown.
        FindBoard(RateSO.LevelNames.Last())?.Instantiate(Node, active: false).DestroyNow();
    }

    protected override void OnDestroyed() => RemoveListeners();

    private static Template<PuzzleLevel>? FindBoard(string name) =>
        Resources.Load<Template<PuzzleLevel>>(ResourcesLoadManager.PUZZLE_LEVEL + name);

    private void OnPuzzlePhase(object? _) => SpawnLevel();

    private void OnClosed(object? _) => DestroyLevel();

    private void OnSceneChanging(object? _) => RemoveListeners();

    private string DrawName()
    {
        var loseCount = BattleLevelManager.Instance.GetLoseCount(DataManager.ChosenLevel);
        var balls = Shared.Find<BattleLevel>()?.CurrenBalls ?? 0;
        var byBalls = RateSO.TryGetLevelBallName(balls, out var name);
        if (!byBalls)
            name = Redraw();

        // Tables that reach too few boards get a repeat rather than an endless search.
        for (var draws = 1; !CheckForDupplicateLevel(name) && draws < MostDraws; draws++)
            name = Redraw();
        return name;

        string Redraw() => byBalls ? RateSO.GetLevelBallName(balls) : RateSO.GetLevelName(loseCount, _continuousSmallLevel);
    }

    private void Place(Template<PuzzleLevel> template, int chapter)
    {
        Level = template.Create(Node);
        var maps = BattleLevelManager.Instance;
        if (maps.MapData.GetMapData(maps.GetMapType(chapter)) is { } map)
            Level.InitializeWallSprites(map.WallStickColor, map.WallColorData);
    }
}

/// <summary>Marks a scene that exists to try out boards.</summary>
public sealed class PuzzleLevelTest : Component;
