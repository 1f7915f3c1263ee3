namespace Tarvolin.Playtest;

/// <param name="Stuck">Balls left on the board when it closed, other than in a net.</param>
/// <param name="Seconds">From the touch to the end of the phase.</param>
public sealed record PourResult(int Caught, int Stuck, int Escaped, double Seconds);

/// <summary>The puzzle view without a battle around it: opens a board, and pours into it through the pointer.</summary>
public sealed class BoardTable
{
    private readonly Sandbox _game;
    private readonly Camera _camera;
    private readonly HashSet<PhysicsBall> _escaped = [];
    private double _touchedAt;
    private int _caught;

    public BoardTable(Sandbox game)
    {
        _game = game;
        _camera = new Node("Camera").At(PuzzleStage.Centre.X, PuzzleStage.Centre.Y).Add<Camera>();

        // Ahead of the board's own listener, which clears the balls away.
        _camera.Listen(EventID.OnEndPuzzlePhase, () => Result = new(_caught, CountStuck(), _escaped.Count, game.Elapsed - _touchedAt));
        new Node("Puzzle").Add<PuzzleStage>();
        game.Step();
    }

    public PuzzleLevel Board => PuzzleLevelManager.Instance.Level!;

    public HandAndCup Hand => BallManager.Instance.HandAndCup;

    /// <summary>Null until the phase has ended.</summary>
    public PourResult? Result { get; private set; }

    public static IEnumerable<string> BoardNames() => Resources.Require<PuzzleLevelRateSO>(PuzzleLevelRateSO.Path).LevelNames;

    public BoardTable Open(string name, int balls) =>
        Open(BoardDesign.Read(name) ?? throw new ArgumentException($"No board {name}."), balls);

    public BoardTable Open(BoardDesign design, int balls)
    {
        (Result, _caught) = (null, 0);
        _escaped.Clear();
        PuzzleLevelManager.Instance.CustomLevel = PuzzleLevel.TemplateOf(design);
        Hand.SetStartBall(balls);
        _camera.PostEvent(EventID.OnPuzzlePhase);
        _game.Wait(0.6f);
        Board.Cup!.OnAddBall -= Count;
        Board.Cup.OnAddBall += Count;
        return this;
    }

    /// <summary>Touches the board this many units right of its middle.</summary>
    public BoardTable Touch(float x)
    {
        var point = _camera.WorldToScreen(PuzzleStage.Centre + new Vector2(x, 0));
        _touchedAt = _game.Elapsed;
        _game.Runtime.Pointer.Press(point);
        _game.Runtime.Pointer.Release(point);
        _game.Step(2);
        return this;
    }

    public PourResult Finish()
    {
        while (Result is null)
        {
            if (_game.Elapsed - _touchedAt > 60)
                throw new StallException("The puzzle phase did not end.");

            // A ball that has left the shaft falls for over two seconds before it is removed.
            _game.Wait(0.5f);
            _escaped.UnionWith(BallManager.Instance.PhysicsBalls.Where(ball => ball.Node.Position.Y < PuzzleStage.Centre.Y - 10));
        }

        return Result;
    }

    private void Count() => _caught++;

    private int CountStuck()
    {
        var nets = Board.Node.FindBelow<BlockGate>().Where(net => net.IsRunning).Select(net => net.Collider.Bounds.Inset(-0.2f)).ToList();
        return BallManager.Instance.PhysicsBalls.Count(ball => !nets.Exists(net => net.Contains(ball.Node.Position)));
    }
}
