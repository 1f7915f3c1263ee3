namespace Tarvolin.Game.Level;

/// <summary>A board. It brings in its cup, credits each catch to the run, and ends the puzzle phase when nothing more can come.</summary>
public sealed partial class PuzzleLevel : Component
{
    public const float CHECK_BALL_MOVE_INTERVAL = 1.5f;
    public const float CHECK_COLLECT_BALL_INTERVAL = 3;
    public const float FIRST_CHECK_COLLECT_BALL_INTERVAL = 20;
    public const int MIN_BALL_MOVING = 10;

    // However many balls are still bouncing about, they get only so many more intervals to produce a catch.
    private const int MostRestarts = 3;

    private bool _isPlayed;
    private float _timeBallMove;
    private float _timeCollectBall;
    private float _curentCollectBallInterval;
    private int _restarts;

    public bool IsActive { get; private set; }

    public PuzzleCup? Cup { get; private set; }

    public void InitializeWallSprites(Color wallStick, WallColorsData walls)
    {
        foreach (var sprite in WallStickSpriteRenderers.Concat(WallStickFlatSpriteRenderers).Concat(WallHouseSpriteRenderers))
            sprite.Color = wallStick;
        foreach (var wall in Walls)
            wall.SetWallSegmentColor(walls);
    }

    public void Initialize()
    {
        Cup = ThePool.Spawn(PuzzleCup.Template, _cupParent.Position, _cupParent.Rotation);
        Cup.OnAddBall += OnCollectBall;
    }

    public void OnActiveLevel()
    {
        (IsActive, _curentCollectBallInterval) = (true, FIRST_CHECK_COLLECT_BALL_INTERVAL);
        _levelParent.SetActive(true);
    }

    public void OnDeactiveLevel()
    {
        if (!IsActive)
            return;

        (IsActive, _isPlayed) = (false, false);
        _sequence.Reverse();
        BallManager.Instance.DisablePhysicsBalls();

        // The cup goes back to its pool now, and may serve the next board before this one is destroyed.
        Cup?.OnAddBall -= OnCollectBall;
        Cup?.Node.SetActive(false);
    }

    public void OnDeactiveLevelComplete() => _levelParent.SetActive(false);

    public void SetPlayed(bool played) => _isPlayed = played;

    public void ResetTimeBallMove() => _timeBallMove = 0;

    public void ResetTimeCollectBall() => (_timeCollectBall, _curentCollectBallInterval) = (0, CHECK_COLLECT_BALL_INTERVAL);

    protected override void OnStarted()
    {
        Initialize();
        OnActiveLevel();
        this.Listen(EventID.OnEndPuzzlePhase, OnDeactiveLevel);
        this.Listen(EventID.OnLevelEnd, OnDeactiveLevel);
        this.Listen(EventID.OnDropPhysicsBall, () => SetPlayed(true));
        this.Listen(EventID.OnBallMoving, ResetTimeBallMove);
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;

        // The clocks wait for the last ball of the pour. Tipping an empty cup counts as playing too, or the phase would never end.
        if (BallManager.Instance.HandAndCup.IsPouring)
            (_isPlayed, _timeBallMove, _timeCollectBall) = (true, 0, 0);
        else if (_isPlayed && (HaveBallsStopped() || HaveCatchesStopped()))
            this.PostEvent(EventID.OnEndPuzzlePhase);
    }

    protected override void OnDestroyed() => Cup?.OnAddBall -= OnCollectBall;

    private bool HaveBallsStopped() => (_timeBallMove += Time.Delta) > CHECK_BALL_MOVE_INTERVAL;

    private bool HaveCatchesStopped()
    {
        if ((_timeCollectBall += Time.Delta) <= _curentCollectBallInterval)
            return false;

        ResetTimeCollectBall();
        return BallManager.TotalBall <= MIN_BALL_MOVING || _restarts++ >= MostRestarts;
    }

    private void OnCollectBall()
    {
        _restarts = 0;
        ResetTimeCollectBall();
        Shared.Find<BattleLevel>()?.AddBall(1);
    }
}
