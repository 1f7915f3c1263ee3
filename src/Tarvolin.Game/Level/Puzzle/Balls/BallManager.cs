/*
 * Supplies the balls of both views from one pool, all placed under the renderer's node. Battle
 * drops have no physics and wait in _ballList until OnCollectBalls flies them to the hand's cup,
 * after which OnStageEnd is posted. Board balls fall under physics, are counted in TotalBall and
 * don't enter the list.
 */
namespace Tarvolin.Game.Level;

/// <summary>Drops balls on the battlefield, flies them into the hand's cup after a stage, and spawns the board's falling balls.</summary>
public sealed class BallManager : Component
{
    private static readonly Slot<int> TotalBallSlot = new();
    private static readonly Vector2 BallSpawnOffset = new(1, -0.5f);

    /// <summary>
    /// Battle drops in the order they fell, which is also the order in which they fly to the cup.
    /// </summary>
    private readonly List<PhysicsBall> _ballList = [];

    public static BallManager Instance => Shared.Get<BallManager>();

    /// <summary>The physics balls alive on the board.</summary>
    public static ref int TotalBall => ref TotalBallSlot.Value;

    /// <summary>
    /// Set from outside, and needed before OnCollectBalls arrives, because Collect uses it at once.
    /// </summary>
    public HandAndCup HandAndCup { get; set; } = null!;

    public Node Parent { get; private set; } = null!;

    /// <summary>
    /// Searches the nodes anew each time it is enumerated; the Simulated test leaves out the
    /// battle's drops.
    /// </summary>
    public IEnumerable<PhysicsBall> PhysicsBalls => Parent.FindBelow<PhysicsBall>().Where(ball => ball.IsRunning && ball.Body.Simulated);

    public void PreloadBalls(int count) => ThePool.PoolPreLoad(PhysicsBall.Template, count, Parent);

    public void SpawnBall(Vector2 position)
    {
        var ball = TakeBall(position);
        ball.EnablePhysics(false);
        _ballList.Add(ball);
        ball.Node.TweenJump(position + BallSpawnOffset, 0.5f, 0.5f, Ease.InOutExpo);
    }

    /// <summary>The ball falls at once, whatever <paramref name="isActive"/> says.</summary>
    public PhysicsBall SpawnPhysicsBall(Vector2 position, bool isActive = false)
    {
        // Paired with the decrement in the OnBallDisable handler below, so a ball counts until its
        // node is switched off.
        TotalBall++;
        var ball = TakeBall(position);
        ball.ResetIncludeLayers();
        ball.EnablePhysics(true);
        // Added on each spawn without piling up, because a ball drops its handlers when it is
        // disabled.
        ball.OnMoving += static () => EventDispatcher.Instance.PostEvent(EventID.OnBallMoving);
        ball.OnBallDisable += static () => TotalBall--;
        return ball;
    }

    public void CollectBall() => Run(Collect());

    public void DisableBalls()
    {
        _ballList.ForEach(PutAway);
        _ballList.Clear();
    }

    /// <summary>Takes away what is left on a board that closes, which would otherwise fall into the next one.</summary>
    public void DisablePhysicsBalls() => PhysicsBalls.ToList().ForEach(ball => ball.Node.SetActive(false));

    protected override void Build()
    {
        Node.Add<BallSystem>();
        Parent = Node.Child<BallRenderer>(balls => balls.Order = PuzzleOrder.Ball).Node;
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        this.Listen<Vector2>(EventID.OnBallDrop, SpawnBall);
        this.Listen(EventID.OnCollectBalls, CollectBall);
        this.Listen<Vector2>(EventID.OnDropPhysicsBall, position => SpawnPhysicsBall(position));
        this.Listen(EventID.OnBattleEnd, DisableBalls);
    }

    private static void PutAway(PhysicsBall ball)
    {
        // The jump must stop before the node goes back to the pool, or it could go on moving a
        // ball that is already in use again.
        ball.Node.StopTweens();
        ball.Node.SetActive(false);
    }

    private PhysicsBall TakeBall(Vector2 position) => ThePool.Spawn(PhysicsBall.Template, Parent, position);

    private IEnumerable<Wait> Collect()
    {
        HandAndCup.EnableHand();
        yield return Wait.Seconds(0.5f);

        // By index, because a late drop may still join the list.
        for (var i = 0; i < _ballList.Count; i++)
        {
            // Each flight is a routine of its own, so the balls take off 0.1 seconds apart while
            // their flights overlap.
            Run(BallJump(_ballList[i]));
            yield return Wait.Seconds(0.1f);
        }

        // A flight lasts 0.75 seconds, so the last ball has landed and been counted before the
        // list is cleared and the hand leaves.
        yield return Wait.Seconds(1);
        DisableBalls();
        HandAndCup.DisableHand();
        this.PostEvent(EventID.OnStageEnd, 0.5f);
    }

    private IEnumerable<Wait> BallJump(PhysicsBall ball)
    {
        ball.Node.StopTweens();
        ball.Node.TweenJump(HandAndCup.Cup.Position, 3, 0.75f, Ease.InOutExpo).Then(() => ball.Node.SetActive(false));
        // The sound and the count come 0.25 seconds before the tween ends, when the easing has
        // covered most of the way.
        yield return Wait.Seconds(0.5f);
        this.PostEvent(EventID.OnSound, SoundInstances.BALL_COLLECT);
        HandAndCup.AddBallInCup();
    }
}
