/*
 * Drives a stage's turns through events. OnStageStart leads, after its delay, to the players'
 * turn; SideTurn sets the members attacking one after another, and EndTurnOf strikes each off as
 * it reports. When the last awaited member is gone, the other side's turn is posted, so the two
 * alternate until _isCompleted is set. Members must join before their side's turn event, because
 * Awaited is filled then and an empty side never passes the turn on.
 */
namespace Tarvolin.Game.Battle;

/// <summary>Lets the hero's side and the enemies' side act in turn until the stage is over.</summary>
public sealed partial class TurnBaseManager : Component
{
    /// <summary>
    /// Seconds between the starts of two members' attacks: three members start at 0, 0.25 and 0.5
    /// after the turn's delay.
    /// </summary>
    private const float MemberInterval = 0.25f;

    /// <summary>
    /// The second argument is the event posted once this side has finished, so each team names the
    /// other's turn.
    /// </summary>
    private readonly Team _players = new(Side.PlayerSide, EventID.OnEnemyTurn);
    private readonly Team _enemies = new(Side.EnemySide, EventID.OnPlayerTurn);
    private bool _isCompleted;

    public enum Side { PlayerSide, EnemySide }

    public static TurnBaseManager Instance => Shared.Get<TurnBaseManager>();

    /// <summary>How many enemies the stage began with.</summary>
    public int EnemySideMaxCount { get; private set; }

    public int PlayerSideCount => _players.Members.Count;
    public int EnemySideCount => _enemies.Members.Count;

    public void AddPlayerSide(CharacterStateMachine member) => _players.Add(member);

    public void AddEnemySide(CharacterStateMachine member)
    {
        // A member already listed is not counted again, which would skew the stage progress.
        if (_enemies.Add(member))
            EnemySideMaxCount++;
    }

    public void RemovePlayerSide(CharacterStateMachine member) => _players.Members.Remove(member);

    public void RemoveEnemySide(CharacterStateMachine member) => _enemies.Members.Remove(member);

    /// <summary>Has the hero execute every enemy.</summary>
    public void KillEnemies()
    {
        if (_players.Members is not [var hero, ..])
            return;

        // Set first, so that the deaths that follow cannot pass the turn on through EndTurnOf.
        _isCompleted = true;
        foreach (var enemy in GetAllEnemies())
            hero.ParentCharacter.OnExecute?.Invoke(enemy);
    }

    protected override void OnCreated() => Shared.Set(this);

    protected override void OnStarted()
    {
        this.Listen<float>(EventID.OnStageStart, delay => After(Wait.Seconds(delay), StartStage));
        this.Listen<float>(EventID.OnPlayerTurn, delay => Run(SideTurn(_players, delay)));
        this.Listen<float>(EventID.OnEnemyTurn, delay => Run(SideTurn(_enemies, delay)));
        this.Listen<CharacterStateMachine>(EventID.OnPlayerEndTurn, member => EndTurnOf(_players, member));
        this.Listen<CharacterStateMachine>(EventID.OnEnemyEndTurn, member => EndTurnOf(_enemies, member));
        this.Listen<CharacterStateMachine>(EventID.OnEnemyDie, OnEnemyDie);
        this.Listen(EventID.OnPlayerDie, () => _isCompleted = true);
        this.Listen(EventID.OnLevelEnd, () => _isCompleted = true);
        this.Listen(EventID.OnBattleEnd, DismissEnemies);
    }

    private void StartStage()
    {
        // Clears the flag left by the previous stage; while it is set, SideTurn stops after its
        // delay and EndTurnOf ignores reports.
        _isCompleted = false;
        this.PostEvent(EventID.OnPlayerTurn, Time.Delta);
    }

    private IEnumerable<Wait> SideTurn(Team team, float delay)
    {
        Log.Debug(team.Side.ToString());
        team.Awaited.Clear();
        team.Awaited.AddRange(team.Members);
        yield return Wait.Seconds(delay);
        if (_isCompleted)
            yield break;

        // Loops over a snapshot because members can be removed during the waits; the check below
        // skips those that were.
        foreach (var member in team.Members.ToArray())
        {
            if (!team.Members.Contains(member))
                continue;

            // Chosen anew for each member, so one that fell earlier in the turn and left the list
            // is not targeted.
            member.ParentCharacter.SetTarget(GetClosestTarget(team.Side));
            member.ChangeState(CharacterStateMachine.State.Attacking);
            member.ParentCharacter.OnStartTurn?.Invoke(0);
            yield return Wait.Seconds(MemberInterval);
        }
    }

    private void EndTurnOf(Team team, CharacterStateMachine member)
    {
        // Only a successful removal can pass the turn on, so a repeated report does not post it
        // twice.
        if (!_isCompleted && team.Awaited.Remove(member) && team.Awaited.Count == 0)
            this.PostEvent(team.NextTurn, Time.Delta);
    }

    private void OnEnemyDie(CharacterStateMachine member)
    {
        // A second report of the same death stops here, as does one for an enemy already taken off
        // the list.
        if (!_enemies.Members.Remove(member))
            return;

        // With 4 enemies at the start and 3 left this gives 0.25; the cast prevents integer
        // division.
        Shared.Find<BattleLevel>()?.SetStageProgress(1 - (float)EnemySideCount / EnemySideMaxCount);
        if (EnemySideCount > 0)
        {
            // One that falls while it waits for its go will never report.
            EndTurnOf(_enemies, member);
            return;
        }

        _isCompleted = true;
        // Lets the next stage's enemies count up from zero. The progress above divides by the old
        // value, so this has to come later.
        EnemySideMaxCount = 0;
        RunEnd.Instance.StageCleared();
    }

    private void DismissEnemies()
    {
        // Hides the enemies before clearing, as GetAllEnemies reads the same list. Clearing it
        // directly bypasses OnEnemyDie, so StageCleared is not called.
        foreach (var enemy in GetAllEnemies())
            enemy.Node.SetActive(false);
        _enemies.Members.Clear();
    }

    private sealed record Team(Side Side, EventID NextTurn)
    {
        /// <summary>In the order of joining.</summary>
        public List<CharacterStateMachine> Members { get; } = [];

        /// <summary>Those yet to report the end of the current turn. Unlike a count, a stray report cannot throw it off.</summary>
        public List<CharacterStateMachine> Awaited { get; } = [];

        /// <summary>
        /// Evaluated lazily over the live list, so copy it before a loop that may remove members.
        /// </summary>
        public IEnumerable<BaseCharacter> Fighters => Members.Select(member => member.ParentCharacter);

        public bool Add(CharacterStateMachine member)
        {
            if (Members.Contains(member))
                return false;

            Members.Add(member);
            return true;
        }
    }
}
