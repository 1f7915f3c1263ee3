namespace Tarvolin.Game.Battle;

/// <summary>
/// The one place where a run ends: won, lost or left. The scheduler, the level and the hero report what happens to it, and the first
/// outcome decided stands. Reports made during one blow are weighed together when the blow is over, so that the order in which a
/// hit and its reflection land decides nothing.
/// </summary>
public sealed class RunEnd : Component
{
    private int _blows;
    private float? _fallDelay;
    private bool _isCleared;
    private bool _isFallen;
    private bool _isHeroDown;
    private bool _isClearHeld;
    private bool _isWinPosted;

    public enum Outcome { None, Won, Lost, Left }

    public static RunEnd Instance => Shared.Get<RunEnd>();

    /// <summary>Raised once, with the outcome, when the run's end is decided.</summary>
    public event Action<Outcome>? Decided;

    public Outcome Decision { get; private set; }

    public bool IsOver => Decision != Outcome.None;

    /// <summary>The hero lies fallen, and a life or the revive offer may still lift him.</summary>
    public bool IsHeroDown => _isHeroDown && !IsOver;

    /// <summary>How many blows have felled both the hero and the last enemy of a stage.</summary>
    public int SameBlowFalls { get; private set; }

    // A fight without a level around it has no last stage.
    private static bool IsLastStage => Shared.Find<BattleLevel>() is { IsLastStage: true };

    /// <summary>Opens a blow; what falls before it is disposed of counts as having fallen together.</summary>
    public static Blow OpenBlow() => new(Shared.Find<RunEnd>());

    /// <summary>The hero is down, and a life or the revive offer may still lift him.</summary>
    public void HeroDown()
    {
        (_isHeroDown, _isFallen) = (true, true);
        Weigh();
    }

    /// <summary>The hero is up again; a stage cleared while he lay down ends now.</summary>
    public void HeroUp()
    {
        _isHeroDown = false;
        if (!_isClearHeld || IsOver)
            return;

        _isClearHeld = false;
        this.PostEvent(EventID.OnCollectBalls);
    }

    /// <summary>The hero has fallen for good; the lose screen opens after <paramref name="delay"/> seconds unless the run has ended.</summary>
    public void HeroFell(float delay)
    {
        (_isHeroDown, _isFallen) = (true, true);
        _fallDelay = Math.Min(_fallDelay ?? delay, delay);
        Weigh();
    }

    /// <summary>The last enemy of the stage has fallen.</summary>
    public void StageCleared()
    {
        _isCleared = true;
        Weigh();
    }

    /// <summary>The level has come to the end of its last stage: the win is shown, once.</summary>
    public void LevelCleared(float delay)
    {
        if (Decision is not (Outcome.None or Outcome.Won) || _isWinPosted)
            return;

        Decide(Outcome.Won);
        _isWinPosted = true;
        this.PostEvent(EventID.OnLevelEnd);
        this.PostEvent(EventID.OnWin, delay);
    }

    /// <summary>Leaves the run, unless it has already ended; false then, and what was decided stands.</summary>
    public bool Leave()
    {
        if (IsOver)
            return false;

        Decide(Outcome.Left);
        this.PostEvent(EventID.OnLevelEnd);
        return true;
    }

    protected override void OnCreated() => Shared.Set(this);

    private void Weigh()
    {
        if (_blows > 0)
            return;

        var (cleared, fallen, fallDelay) = (_isCleared, _isFallen, _fallDelay);
        (_isCleared, _isFallen, _fallDelay) = (false, false, null);
        if (IsOver)
            return;

        if (cleared && fallen)
            SameBlowFalls++;

        // The hero who clears the last stage as he falls has won the chapter; on any other, nothing is left to fight on for.
        if (cleared && IsLastStage)
        {
            Decide(Outcome.Won);
            Shared.Find<ReviveBox>()?.OnClose();
            this.PostEvent(EventID.OnCollectBalls);
        }
        else if (fallDelay is { } delay)
        {
            Decide(Outcome.Lost);
            this.PostEvent(EventID.OnPlayerDie);
            this.PostEvent(EventID.OnLevelEnd);
            this.PostEvent(EventID.OnLose, delay);
        }
        else if (cleared && _isHeroDown)
        {
            _isClearHeld = true;
        }
        else if (cleared)
        {
            this.PostEvent(EventID.OnCollectBalls);
        }
    }

    private void Decide(Outcome outcome)
    {
        if (IsOver)
            return;

        Decision = outcome;
        Decided?.Invoke(outcome);
    }

    /// <summary>One hit, with whatever it sets off.</summary>
    public readonly struct Blow : IDisposable
    {
        private readonly RunEnd? _end;

        internal Blow(RunEnd? end)
        {
            _end = end;
            if (end is not null)
                end._blows++;
        }

        public void Dispose()
        {
            if (_end is null || --_end._blows > 0)
                return;

            _end.Weigh();
        }
    }
}
