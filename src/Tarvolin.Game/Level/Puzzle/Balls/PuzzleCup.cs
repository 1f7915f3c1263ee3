/*
 * Counts the balls that reach the cup. The mouth's trigger calls Catch, which puts the ball away,
 * raises Amount and then tells the listeners of OnAddBall. Amount returns to 0 at OnPuzzlePhase
 * and is reported to GlobalEventManager when the cup is disabled.
 */
namespace Tarvolin.Game.Level;

/// <summary>The cup at the bottom of a board. Each ball it catches is one ball for the run.</summary>
public sealed partial class PuzzleCup : Component
{
    public const float SHAKE_INTERVAL = 0.15f;

    private readonly CappedSound _sound = new(SoundInstances.BALL_CUP);
    /// <summary>
    /// Negative infinity lets the first ball shake the cup at whatever time it lands.
    /// </summary>
    private double _lastShakeTime = double.NegativeInfinity;
    private float _beginPos;

    public event Action? OnAddBall;

    /// <summary>The balls caught in this phase.</summary>
    public int Amount
    {
        get;
        private set
        {
            field = value;
            ShowCount();
        }
    }

    public void AddBall()
    {
        Amount++;
        Shake();
    }

    public void OnPuzzleLevel() => Amount = 0;

    protected override void OnCreated() => _mouth.TriggerEntered += Catch;

    protected override void OnStarted()
    {
        _beginPos = _hand.LocalPosition.Y;
        this.Listen(EventID.OnPuzzlePhase, OnPuzzleLevel);
    }

    protected override void OnDisabled()
    {
        GlobalEventManager.Instance.OnCollectBall(Amount);
        ThePool.Despawn(Node);
        _vfxSmoke.Node.SetActive(false);
    }

    private void Catch(Collider ball)
    {
        // Switching the node off also sends the ball back to its pool, through its own OnDisabled.
        ball.Node.SetActive(false);
        AddBall();
        _sound.Play();
        OnAddBall?.Invoke();
    }

    private void Shake()
    {
        // Of two balls 0.1 seconds apart only the first shakes the cup, though both are counted.
        if (Time.Now > _lastShakeTime + SHAKE_INTERVAL)
        {
            _lastShakeTime = Time.Now;
            _hand.TweenY(_beginPos - 0.1f, 0.05f).From(_beginPos).Eased(Ease.OutBack).Yoyo(2);
            BumpCount();
        }

        _vfxSmoke.Node.SetActive(true);
    }
}
