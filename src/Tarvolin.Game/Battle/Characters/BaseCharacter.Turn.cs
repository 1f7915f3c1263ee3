namespace Tarvolin.Game.Battle;

// The runner performs the queued actions one after the other and ends the turn when none is left.
// Attacks pause it while they play.
public abstract partial class BaseCharacter
{
    public const float WAIT_INTERVAL = 0.25f;
    public const float WAIT_TILL_END = 0f;
    public const int AttackPriority = 10;
    public const int SkillPriority = 9;

    /// <summary>The wait before the runner's first action after it has stood still.</summary>
    public const float WakeTime = 0.1f;

    private readonly PriorityQueue<CharacterBaseAction, int> _actionQueue = new();
    private readonly HashSet<CharacterBaseAction.ActionType> _actionKey = [];
    private float _waitTime;
    private bool _isActive;

    /// <summary>Hit events still expected from the running animation.</summary>
    public int HitCount { get; private set; }

    /// <summary>The fighter's turn has ended, or not yet begun.</summary>
    protected bool IsEndTurn { get; set; } = true;

    public void SetActive(bool isActive) => _isActive = isActive;

    public void SetWaitTime(float seconds) => _waitTime = seconds;

    public void SetHit(int count) => HitCount = count;

    /// <summary>
    /// Pauses the turn until these hits have landed. An attack whose animation has no hit event lets the turn go on at once,
    /// since nothing would ever count it off.
    /// </summary>
    public void ExpectHits(int count)
    {
        HitCount = count;
        _isActive = count == 0;
    }

    /// <summary>Counts off one hit; true when it was the last.</summary>
    public bool CountHit()
    {
        HitCount = Math.Max(HitCount - 1, 0);
        return HitCount == 0;
    }

    public virtual void StartTurn(float delayTime)
    {
        IsEndTurn = false;
        After(Wait.Seconds(delayTime), () => _isActive = true);
    }

    public virtual void EndTurn() => (_isActive, IsEndTurn) = (false, true);

    public virtual bool IsEmptyAction() => _actionQueue.Count == 0;

    /// <summary>Queues an attack, unless one of its type is already waiting.</summary>
    public void AddAction(CharacterBaseAction action)
    {
        if (_actionKey.Contains(action.ActionKey))
            return;

        action.Initialize();
        if (IsEmptyAction())
        {
            _isActive |= HitCount <= 0;
            _waitTime = WakeTime;
        }

        _actionKey.Add(action.ActionKey);
        _actionQueue.Enqueue(action, AttackPriority);
    }

    public void AddPriorityAction(CharacterBaseAction action, int priority) => Enqueue(action, priority, isForced: false);

    /// <summary>Wakes the runner whatever it is doing, so the action is performed even outside the fighter's turn.</summary>
    public void ForceAddPriorityAction(CharacterBaseAction action, int priority) => Enqueue(action, priority, isForced: true);

    public void PerformAction()
    {
        if (_actionQueue.Dequeue() is not { } action)
            return;

        action.Perform();
        _actionKey.Remove(action.ActionKey);
    }

    protected override void OnFrame()
    {
        if (!_isActive || IsDead)
            return;

        if (_waitTime >= 0)
        {
            _waitTime -= Time.Delta;
        }
        else if (_actionQueue.Count > 0)
        {
            _waitTime = WAIT_INTERVAL;
            PerformAction();
        }
        else if (_waitTime < -WAIT_TILL_END)
        {
            OnEndTurn?.Invoke();
        }
    }

    /// <summary>Drops all that the fighter was doing. An open turn stays open, so that it still ends after a revive.</summary>
    protected void AbandonActions()
    {
        _actionQueue.Clear();
        _actionKey.Clear();
        StopRoutines();
        RigAnimationHandler.SetEmptyAnimation(RigTrack.Action, 0.1f);
        SetRigLayer(0);
        IsLunging = false;
        (HitCount, _isActive) = (0, !IsEndTurn);
    }

    private void Enqueue(CharacterBaseAction action, int priority, bool isForced)
    {
        action.Initialize();
        if (isForced || IsEmptyAction())
            (_isActive, _waitTime) = (true, WakeTime);
        _actionQueue.Enqueue(action, priority);
    }
}
