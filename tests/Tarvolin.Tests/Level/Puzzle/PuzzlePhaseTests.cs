/*
 * Follows a puzzle phase from the first touch to its end: when the pour starts, how long the phase
 * lasts, what reaches the cup and what is left afterwards. Tests either post events to the hand
 * themselves or open a board on the BoardTable, touch it and let Finish run the phase out. Time is
 * the sandbox's game time, so the expected seconds are measured in simulated frames.
 */
namespace Tarvolin.Tests.Level;

public sealed class PuzzlePhaseTests : IDisposable
{
    private readonly Sandbox _game = new();
    private readonly BoardTable _table;

    public PuzzlePhaseTests() => _table = new BoardTable(_game);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1.5)]
    [InlineData(10, 2.5)]
    public void Dropped_balls_fly_into_the_cup_before_the_stage_ends(int balls, double seconds)
    {
        // Stays null until OnStageEnd is raised, which is what the wait below looks for; its
        // payload must then be 0.5.
        object? delay = null;
        _table.Hand.RegisterListener(EventID.OnStageEnd, payload => delay = payload);
        _table.Hand.PostEvent(EventID.OnStartBall, 3);
        for (var i = 0; i < balls; i++)
            _table.Hand.PostEvent(EventID.OnBallDrop, Vector2.Zero);

        var start = _game.Elapsed;
        _table.Hand.PostEvent(EventID.OnCollectBalls);
        _game.WaitUntil(() => delay is not null);

        Assert.Equal(seconds, _game.Elapsed - start, 0.2);
        Assert.Equal((0.5f, 3 + balls), (delay, _table.Hand.BallsInCup));
        Assert.DoesNotContain(BallManager.Instance.Parent.Children, ball => ball.IsActive);
    }

    [Fact]
    public void Only_the_first_touch_off_the_UI_pours_and_the_hand_keeps_following()
    {
        List<Vector2> drops = [];
        _table.Hand.Listen<Vector2>(EventID.OnDropPhysicsBall, drops.Add);
        // An image that blocks the pointer covers the screen, so the first touch must not start
        // the pour.
        var cover = new Node("Screen").Add<Canvas>().Node.Child<Image>(image => image.BlocksPointer = true).Fill();
        _table.Open(Boards.Of(), 20).Touch(0);
        Assert.False(_table.Hand.IsPouring);

        cover.Node.SetActive(false);
        _table.Touch(-2);
        _game.Wait(1);
        // The pour is already running, so this touch only moves the hand. It stops near 4.2
        // although the touch is at 5.3, and the drop count stays that of one pour.
        _table.Touch(5.3f);
        _game.Wait(1);
        Assert.InRange(drops.Count, 14, 16);
        Assert.Equal(-2, drops[0].X, 0.15f);
        Assert.Equal(4.2f, drops[^1].X, 0.15f);
    }

    /// <summary>
    /// The cup stays empty for three reasons: there are no balls, the gate swallows all 40, or 15
    /// balls are too few to open a net of 99.
    /// </summary>
    [Theory]
    [InlineData(0, "", 1.9, 2.2)]
    [InlineData(40, "-99", 5.9, 6.8)]
    [InlineData(15, "net 99", 3.5, 10)]
    public void The_phase_ends_soon_after_the_pour_when_nothing_can_be_caught(int balls, string gate, double earliest, double latest)
    {
        var result = _table.Open(Boards.Of(gate), balls).Touch(0).Finish();

        Assert.InRange(result.Seconds, earliest, latest);
        Assert.Equal((0, 0), (_table.Hand.BallsInCup, BallManager.TotalBall));
    }

    /// <summary>
    /// Ten more balls move both bounds by 9 seconds, so the limit on a phase has to grow with the
    /// number of balls.
    /// </summary>
    [Theory]
    [InlineData(5, 20, 23)]
    [InlineData(15, 29, 32)]
    public void Balls_that_never_rest_do_not_hold_the_phase_open(int balls, double earliest, double latest)
    {
        _table.Open(new BoardDesign { Sticks = [[-5, 0, 5, 0]] }, balls).Touch(0);
        _table.Hand.Run(Stir());

        Assert.InRange(_table.Finish().Seconds, earliest, latest);

        static IEnumerable<Wait> Stir()
        {
            while (true)
            {
                // Each pass gives the balls a new push before they can settle, so the phase cannot
                // end because they came to rest.
                yield return Wait.Seconds(0.7f);
                foreach (var ball in BallManager.Instance.PhysicsBalls)
                    ball.Body.Velocity = new(Rng.Game.Range(-3f, 3f), 4);
            }
        }
    }

    [Fact]
    public void A_board_closed_in_mid_pour_leaves_nothing_for_the_next()
    {
        List<int> reported = [];
        GlobalEventManager.Instance.CollectBall += reported.Add;
        var first = _table.Open(Boards.Of("x2"), 50).Touch(0).Board;
        // Some balls must already be in the cup, so that closing the board has a catch to report.
        _game.WaitUntil(() => first.Cup!.Amount >= 4);
        var caught = first.Cup!.Amount;
        _table.Hand.PostEvent(EventID.OnLevelEnd);

        _table.Open(Boards.Of("x2"), 30).Touch(0).Finish();

        // The second board gives exactly 30 times 2; balls or a count left over from the first
        // would change the 60.
        Assert.Equal([caught, 60], reported);
        Assert.False(first.IsAlive());
    }

    [Fact]
    public void The_same_seed_pours_alike_whether_drawn_or_not()
    {
        Assert.Equal(Pour(isDrawn: false), Pour(isDrawn: true));
        // Each Pour made a Sandbox of its own, so this test's runtime becomes current again before
        // Dispose.
        _game.Runtime.MakeCurrent();

        List<Vector2> Pour(bool isDrawn)
        {
            using var game = new Sandbox(seed: 7);
            new BoardTable(game).Open("Big_10", 10).Touch(0.5f);
            game.Wait(1.5f);
            // Both runs last 2.5 seconds, and only the drawing in between differs; if it used up
            // random numbers or game time, the positions would part.
            if (isDrawn)
                game.Screenshot(Path.Combine(game.Folder, "board.png"), width: 90);
            game.Wait(1);
            return [.. BallManager.Instance.PhysicsBalls.Select(ball => ball.Node.Position)];
        }
    }
}
