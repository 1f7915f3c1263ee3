/*
 * Holds the fighter's hooks, its state and its default reactions. OnCreated puts the fighter's own
 * method into most hooks, and other code raises the hook instead of calling the method, so
 * listeners added later run after the default and see its result. In an attack, StartAttack goes
 * to the attack behaviour, the rig's hit events come back through Attack, and a finished bullet
 * raises OnFinishAttack. Damage runs from OnDealDamage to the victim's OnTakeDamage, then to
 * OnHealthChanged and, when health runs out, OnDie.
 */
using System.Diagnostics.CodeAnalysis;

namespace Tarvolin.Game.Battle;

/// <summary>
/// A fighter. Attack behaviours, bullets, skills, upgrades and health bars all drive it and listen to it through its hooks.
/// </summary>
public abstract partial class BaseCharacter : Component
{
    /// <summary>
    /// The hooks are delegate fields and not events, so that other classes can raise them.
    /// Listeners must join with +=, since a plain assignment would drop the fighter's own method.
    /// </summary>
    public Action? OnPrepareAttack;

    /// <summary>Carries how many times the attack plays.</summary>
    public Action<int>? OnStartAttack;

    /// <summary>Carries the skill's tier and how many times it plays.</summary>
    public Action<int, int>? OnSkill;

    public Action? OnStartSecondAttack;
    public Action? OnFinishAttack;

    /// <summary>Carries the delay before the fighter acts.</summary>
    public Action<float>? OnStartTurn;

    public Action? OnEndTurn;
    public Action<Vector2>? OnImpact;

    /// <summary>Carries the victim, the hit's coefficient and whether a skill made it.</summary>
    public Action<BaseCharacter, float, bool>? OnDealDamage;

    public Action? OnKill;
    public Action<BaseCharacter>? OnExecute;
    public Action? OnEvase;
    public Action? OnStunned;
    public Action<BigNumber>? OnHeal;
    /// <summary>
    /// Carries the full damage, even where it exceeds the health that is left.
    /// </summary>
    public Action<BigNumber>? OnTakeDamage;
    public Action<BigNumber>? OnMaxHealthChanged;
    public Action<BigNumber>? OnDefChanged;
    public Action<BigNumber>? OnHealthChanged;
    public Action? OnBlockDamage;
    public Action? OnDie;
    public Action? OnRevive;
    public Action? OnDeactive;

    protected Template? _impactVfx;
    protected Template? _impactCritVfx;
    /// <summary>
    /// DealDamage picks the template here for ordinary hits, and Impact reads it afterwards; this
    /// is why Strike raises the damage hook first.
    /// </summary>
    protected VfxData _vfxData;
    protected bool _isStunned;

    private Node? _vfxStunned;

    public CharacterType CharacterType { get; protected set; }
    public CharacterStats Stats { get; protected set; } = new();
    public BaseAttackBehaviour? AttackBehaviour { get; private set; }
    public CharacterUpgradeStats UpgradeStats { get; } = new();
    public CharacterSkills Skills { get; } = new();
    public CharacterStateMachine StateMachine { get; private set; } = null!;
    public BaseCharacter? Target { get; private set; }
    public bool IsDead { get; protected set; }

    public void SetTarget(BaseCharacter? target) => Target = target;

    /// <summary>
    /// A target can pass IsAlive and still be marked IsDead, so both are tested. After a true
    /// result the compiler lets callers use Target without a null check.
    /// </summary>
    [MemberNotNullWhen(true, nameof(Target))]
    public bool IsTargetExist() => Target.IsAlive() && !Target.IsDead;

    public void SetAttackBehaviour(BaseAttackBehaviour behaviour)
    {
        AttackBehaviour = behaviour;
        // Needs SetRig to have run, as it hands over the current animation handler.
        behaviour.Initialize(this, RigAnimationHandler);
    }

    public void InitalizeUpgrades() => UpgradeStats.Initialize(this);

    public void InitalizeSkills() => Skills.Initialize(this);

    /// <summary>
    /// Reports the new value but does not test for death, which LoseHealth does for damage.
    /// </summary>
    public void SetHealth(BigNumber health)
    {
        Stats.SetHealth(health);
        OnHealthChanged?.Invoke(health);
    }

    public abstract void PrepareAttack();

    public virtual void StartAttack(int times) => AttackBehaviour?.StartAttack(times);

    /// <summary>One hit event of an attack animation.</summary>
    public virtual void Attack(float coef) => AttackBehaviour?.Attack(coef);

    public virtual void FinishAttack() => AttackBehaviour?.FinishAttack();

    public virtual void StartSecondAttack()
    {
        if (IsTargetExist())
            this.PostEvent(EventID.OnBonusAttack, Node.Position);
    }

    public virtual void AdditionAttack() => this.PostEvent(EventID.OnFury, Node.Position);

    public abstract void StartSkill(int tier, int times);

    /// <summary>
    /// The with expression fills in the position on a copy, so the stored template serves the next
    /// hit unchanged.
    /// </summary>
    public virtual void Impact(Vector2 position) => this.PostEvent(EventID.OnVfx, _vfxData with { Position = position });

    public virtual void Heal(BigNumber health)
    {
        Stats.IncreaseHealth(health);
        OnHealthChanged?.Invoke(Stats.Health);
        // The text shows the amount asked for, while the health listeners get the resulting total.
        this.PostEvent(EventID.OnHeal, new TextPosition(health, HealthBarPosition));
    }

    public void Stunned()
    {
        this.PostEvent(EventID.OnStunned, HealthBarUpperPosition);
        _isStunned = true;
        VfxManager.ShowKept(ref _vfxStunned, new(VfxPool.GetVfx(VfxInstances.STUNNED), StunPosition, Scale: 0.5f), HealthBar);
    }

    /// <summary>
    /// IsDead is set before the actions are dropped and stays set, which keeps OnFrame from running
    /// the queue. AbandonActions also stops routines, so startDie has to come after this call, or
    /// its animation wait and callback would be lost.
    /// </summary>
    public virtual void Die()
    {
        ClearStun();
        IsDead = true;
        AbandonActions();
        PlayVfx(VfxInstances.DIE, FeetPosition, 1.5f);
    }

    public virtual void startDie(float time, Action? callback) => Run(Dying(time, callback));

    protected virtual IEnumerable<Wait> Dying(float time, Action? callback)
    {
        OnDieAnimation(1);
        yield return Wait.Seconds(time);
        callback?.Invoke();
    }

    protected override void OnCreated()
    {
        // Plain assignment discards whatever a hook held before, so listeners have to be added
        // after creation.
        OnPrepareAttack = PrepareAttack;
        OnStartAttack = StartAttack;
        OnSkill = StartSkill;
        OnStartSecondAttack = StartSecondAttack;
        OnFinishAttack = FinishAttack;
        OnStartTurn = StartTurn;
        OnEndTurn = EndTurn;
        OnImpact = Impact;
        OnDealDamage = DealDamage;
        OnKill = Kill;
        OnExecute = Execute;
        OnEvase = Evase;
        OnStunned = Stunned;
        OnHeal = Heal;
        OnTakeDamage = TakeDamage;
        // Runs after TakeDamage on purpose: a fatal hit has by then set IsDead through OnDie, and
        // TakeDamageEffect returns without playing a flinch over the death.
        OnTakeDamage += _ => TakeDamageEffect();
        OnBlockDamage = BlockDamage;
        OnDie = Die;
        StateMachine.SetParentCharater(this);
    }

    /// <summary>
    /// Raised on disabling and on destruction alike, so a listener must bear more than one call.
    /// </summary>
    protected override void OnDisabled() => OnDeactive?.Invoke();

    protected override void OnDestroyed() => OnDeactive?.Invoke();

    protected void ClearStun()
    {
        _isStunned = false;
        // Hides the effect and keeps its node in the field, which the next stun passes to
        // ShowKept.
        _vfxStunned?.SetActive(false);
    }

    protected void PlayVfx(string key, Vector2 position, float scale = 0) =>
        this.PostEvent(EventID.OnVfx, new VfxData(VfxPool.GetVfx(key), position, Scale: scale));
}
