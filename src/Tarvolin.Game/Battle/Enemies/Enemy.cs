/*
 * Runs an enemy from spawn to pool and adds the enemies' rules to the shared fighter code. Its
 * template sets the definition, the rig is built from that, and InitialiseStats then readies it
 * for each use and enters it in the turn order. Subclasses supply the attack itself, with helpers
 * from here for stuns, pauses and animation. Death reports to the battle first and deactivates the
 * node later, and that deactivation returns it to the pool.
 */
namespace Tarvolin.Game.Battle;

/// <summary>A pooled fighter of the enemies' side. It goes back to the pool when it is deactivated.</summary>
public class Enemy : BaseCharacter
{
    private const float DieTime = 1.5f;

    public enum EEnemyType { Normal, Elite, Boss }

    public EEnemyType EnemyType => Definition.EnemyType;
    public int BallDrops { get; private set; } = 1;

    internal EnemyDefinition Definition { get; set; } = null!;

    /// <summary>
    /// Either mark is enough: the class or the type in the table.
    /// </summary>
    private bool IsBoss => this is Boss || EnemyType == EEnemyType.Boss;

    /// <summary>Readies a new or reused enemy for a stage, once it has been placed.</summary>
    public virtual void InitialiseStats(EnemyData data)
    {
        (Stats, BallDrops) = (data.StatsClone, data.BallsDrop);
        // Needs the new Stats from the line above. The resets that follow clear what a reused
        // enemy may still carry from its last life.
        SetHealth(Stats.MaxHealth);
        ClearStun();
        (IsDead, IsEndTurn) = (false, true);
        AbandonActions();
        BodyOffset = default;
        // These are paired with StopListening, so a listener added here must be removed there too.
        this.RegisterListener(EventID.OnStageSetUp, ActionOnMove);
        this.RegisterListener(EventID.OnEnemyStop, ActionOnIdle);
        this.RegisterListener(EventID.OnPuzzlePhase, ActionOnIdle);
        TurnBaseManager.Instance.AddEnemySide(StateMachine);
        this.PostEvent(EventID.OnEnemySpawn, this);
        RigAnimationHandler.Skeleton.Color = Color.White;
        InitializeVfx();
        AttackBehaviour?.Initialize(this, RigAnimationHandler);
    }

    public void SetSkin(string skinName) => RigSkinHandler.SetSkin(skinName);

    public override void PrepareAttack() => SetTarget(TurnBaseManager.Instance.GetClosestTarget(TurnBaseManager.Side.EnemySide));

    public override void StartSkill(int tier, int times) { }

    public override void EndTurn()
    {
        base.EndTurn();
        this.PostEvent(EventID.OnEnemyEndTurn, StateMachine);
        StateMachine.ChangeState(CharacterStateMachine.State.Waiting);
    }

    public override void Impact(Vector2 position)
    {
        base.Impact(position);
        this.PostEvent(EventID.OnSound, SoundInstances.DAMAGED);
    }

    public override void TakeDamage(BigNumber damage)
    {
        base.TakeDamage(damage);
        GlobalEventManager.Instance.OnDealDamage(damage);
    }

    /// <summary>The hero may block or soften a critical hit. That roll is apart from the one that decides the damage.</summary>
    public override void DealDamage(BaseCharacter victim, float coef, bool isSkill)
    {
        // The critical roll comes first; without one, or against anyone but a living hero, the hit
        // goes straight to the base. With a BlockCritRate of 0.2, a roll of 0.1 blocks the hit and
        // deals no damage, while 0.5 goes on to the DefCrit check.
        if (!IsCrit() || victim is not Player { IsDead: false } hero)
        {
            base.DealDamage(victim, coef, isSkill);
        }
        else if (Rng.Game.Value() < hero.SpecialStats.BlockCritRate)
        {
            hero.OnBlockDamage?.Invoke();
        }
        else if (hero.SpecialStats.DefCrit is > 0 and var defCrit)
        {
            // The extra defence lasts for this one hit: with a DefCrit of 5 it goes up by 5, the
            // damage is dealt, and it comes down by 5. The stats hook is invoked after each
            // change.
            hero.BonusStats.IncreaseDefend(defCrit);
            hero.OnInitStats?.Invoke();
            base.DealDamage(victim, coef, isSkill);
            hero.BonusStats.DecreaseDefend(defCrit);
            hero.OnInitStats?.Invoke();
        }
        else
        {
            base.DealDamage(victim, coef, isSkill);
        }
    }

    public override CharacterStats GetVictimStats(BaseCharacter victim)
    {
        var stats = base.GetVictimStats(victim);
        if (victim is not Player { SpecialStats: var special })
            return stats;

        // Chosen by the attacker's own type, so the hero can defend differently against melee and
        // ranged enemies.
        stats.IncreaseDefend(CharacterType == CharacterType.Melee ? special.DefMelee : special.DefRanged);
        if (IsBoss)
            stats.IncreaseDamageReduction(special.BossDamageReduction);
        return stats;
    }

    public override void Die()
    {
        if (IsDead)
            return;

        base.Die();
        // The node stays active until this callback; deactivating it leads to OnDisabled and the
        // pool.
        startDie(DieTime, () => Node.SetActive(false));
        // An enemy that dies during its turn never reaches EndTurn, so the end is posted here for
        // those waiting on it.
        if (!IsEndTurn)
            this.PostEvent(EventID.OnEnemyEndTurn, StateMachine);
        StopListening();
        this.PostEvent(EventID.OnEnemyDie, StateMachine);
        // One event for each ball: 1 of its own and 2 additional make 3.
        for (var ball = 0; ball < BallDrops + BattleLevel.ADDITION_BALLS_DROP; ball++)
            this.PostEvent(EventID.OnBallDrop, CenterPosition);

        // The two reports are separate checks: an enemy of a boss class whose type is not Boss
        // makes both.
        if (EnemyType != EEnemyType.Boss)
            GlobalEventManager.Instance.OnDefeatEnemy(0);
        if (IsBoss)
            GlobalEventManager.Instance.OnDefeatBoss(0);
    }

    /// <summary>Uses up a stun in place of an attack; true when there was one.</summary>
    internal bool SkipIfStunned()
    {
        if (!_isStunned)
            return false;

        // Finishing the attack at once lets the turn go on although no blow was struck.
        ClearStun();
        OnFinishAttack?.Invoke();
        return true;
    }

    /// <summary>Holds the runner while a walk, a strike or a volley plays.</summary>
    internal void PauseRunner()
    {
        // The caller must set the runner active again when its play ends, as MeleeAssault does
        // after a walk or strike.
        SetActive(false);
        SetWaitTime(WakeTime);
    }

    /// <summary>Queues the plays of an attack, faster when there are several, and returns the animation and its hit events.</summary>
    internal (string? Animation, int Hits) PlayAttack(int track, int times)
    {
        var animation = RigAnimationHandler.AttackAnimation;
        return (animation, RigAnimationHandler.Repeat(track, animation, times, times >= 2 ? RigAnimationHandler.AttackSpeed : 1));
    }

    protected virtual void InitializeVfx()
    {
        var isMelee = CharacterType == CharacterType.Melee;
        _impactVfx = _impactCritVfx = VfxPool.GetVfx(isMelee ? VfxInstances.HIT_MELEE : VfxInstances.HIT);
        _vfxData = new VfxData(_impactVfx, default, Scale: isMelee ? 0.75f : 1);
    }

    protected override void Build()
    {
        // Needs Definition, which the template sets as it adds the enemy.
        base.Build();
        SetRig(FighterRigs.Load(Definition.Rig));
        OnMoveAnimation(1.5f);
    }

    protected override void OnDisabled()
    {
        base.OnDisabled();
        ThePool.Despawn(Node);
        RigAnimationHandler.Skeleton.Rig.ClearTracks();
        OnMoveAnimation(1.5f);
        // Also covers an enemy deactivated without dying; after a death this is the second
        // removal.
        StopListening();
    }

    /// <summary>
    /// Named methods, so that the same delegate can be registered and later removed.
    /// </summary>
    private void ActionOnMove(object? _) => OnMoveAnimation(2);

    private void ActionOnIdle(object? _) => OnIdleAnimation(1);

    private void StopListening()
    {
        this.RemoveListener(EventID.OnStageSetUp, ActionOnMove);
        this.RemoveListener(EventID.OnEnemyStop, ActionOnIdle);
        this.RemoveListener(EventID.OnPuzzlePhase, ActionOnIdle);
    }
}
