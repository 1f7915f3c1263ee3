/*
 * Moves the hand and keeps the number of balls in its cup. The hand slides in for a collection or
 * for the puzzle phase, where the first press starts a pour that posts OnDropPhysicsBall for each
 * ball until the cup is empty. _state lets the pointer act only in the puzzle phase, and
 * _isTouched, cleared whenever the hand is brought in, holds it to one pour.
 */
namespace Tarvolin.Game.Level;

/// <summary>The hand that collects the dropped balls after a stage, and that the player aims and pours in the puzzle phase.</summary>
public sealed partial class HandAndCup : Component
{
    private const float SlideSeconds = 0.5f;

    private readonly CappedSound _sound = new(SoundInstances.BALL_CUP);
    private State _state;
    private bool _isTouched;
    private Routine? _pour;
    /// <summary>
    /// Kept so that OnFrame can finish the slide early when the player takes hold of the hand.
    /// </summary>
    private Tween? _slide;
    private Tween? _bob;

    public enum State { Battle, Puzzle }

    /// <summary>The balls waiting to be poured.</summary>
    public int BallsInCup
    {
        get;
        private set
        {
            field = value;
            ShowCount();
        }
    }

    /// <summary>From the touch that tips the cup until its last ball is out.</summary>
    public bool IsPouring => _pour is { IsRunning: true };

    public void SetStartBall(int balls) => BallsInCup = balls;

    public void AddStartBall(int balls) => BallsInCup += balls;

    public void SetState(State state) => _state = state;

    public void OnDropBalls() => _pour = Run(DropBalls());

    public void EnableHand()
    {
        // A slide out may still be running, and its end would switch the hand off again.
        _hand.StopTweens();
        (_hand.LocalPosition, _hand.LocalRotation, _isTouched) = (HandBeginPos, 0, false);
        _hand.SetActive(true);
        _slide = _hand.TweenLocalPosition(HandFinalPos, SlideSeconds).Eased(Ease.Linear);
    }

    public void DisableHand()
    {
        _hand.StopTweens();
        _slide = _hand.TweenLocalPosition(HandBeginPos, SlideSeconds).Eased(Ease.Linear).Then(() => _hand.SetActive(false));
    }

    public void AddBallInCup()
    {
        BallsInCup++;
        // A running bob is left to finish, so balls in quick succession don't restart it; the
        // count rises all the same.
        if (_bob is not { IsAlive: true })
            _bob = _hand.TweenY(-0.25f, 0.1f).From(0).Eased(Ease.OutBack).Yoyo(2);
    }

    protected override void OnStarted()
    {
        this.Listen(EventID.OnBattleStart, () => SetStartBall(0));
        this.Listen<int>(EventID.OnStartBall, AddStartBall);
        this.Listen(EventID.OnPuzzlePhase, EnterPuzzle);
        this.Listen(EventID.OnEndPuzzlePhase, LeavePuzzle);
        this.Listen(EventID.OnLevelEnd, LeavePuzzle);
    }

    protected override void OnFrame()
    {
        var pointer = Pointer.Current;
        if (_state != State.Puzzle || !pointer.IsDown || EventSystem.IsOverUI || Camera.Main is not { } camera)
            return;

        // Only a fresh press pours: a finger that is already down when the phase opens just aims.
        if (pointer.WentDown && !_isTouched)
        {
            _isTouched = true;
            OnDropBalls();
        }

        // The slide drives the same position, so it has to be over before the pointer sets X, or
        // it would pull the hand back.
        _slide?.Complete();
        _hand.Position = _hand.Position with { X = Math.Clamp(camera.ScreenToWorld(pointer.Position).X, LeftLimit, RightLimit) };
    }

    private void EnterPuzzle()
    {
        SetState(State.Puzzle);
        EnableHand();
    }

    private void LeavePuzzle()
    {
        // Balls that aren't poured yet stay in BallsInCup.
        _pour?.Stop();
        SetState(State.Battle);
        DisableHand();
    }

    private IEnumerable<Wait> DropBalls()
    {
        _hand.TweenRotation(PouringAngle, 0.25f).Eased(Ease.Linear);
        // The tilt takes 0.25 seconds, so the cup is fully tipped before the first ball leaves.
        yield return Wait.Seconds(0.5f);
        // The count is read again on each pass, so balls added during a pour are poured too.
        while (BallsInCup > 0)
        {
            BallsInCup--;

            // No hand is perfectly steady, and a perfectly straight stream could stack up on the tip of a post.
            _dropPos.LocalPosition = Spout + new Vector2(0, Rng.Game.Range(-Tremble, Tremble));
            this.PostEvent(EventID.OnDropPhysicsBall, _dropPos.Position);
            _sound.Play();
            yield return Wait.Seconds(0.1f);
        }
    }
}
