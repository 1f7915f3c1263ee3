namespace Tarvolin.Game.Battle;

public abstract partial class BaseCharacter
{
    /// <summary>Defence of this share of the victim's maximum health halves a hit.</summary>
    private const float HalvingDefence = 0.06f;

    /// <summary>A hit that leaves this much health or less kills.</summary>
    private const float DeathThreshold = 0.5f;

    /// <summary>Lands one hit through the hooks: the damage, then its effect and sound.</summary>
    public void Strike(BaseCharacter victim, float coef, bool isSkill)
    {
        OnDealDamage?.Invoke(victim, coef, isSkill);
        OnImpact?.Invoke(victim.CenterPosition);
    }

    /// <param name="coef">The share of the attack that this hit carries; 0 means all of it.</param>
    public virtual void DealDamage(BaseCharacter victim, float coef, bool isSkill)
    {
        if (victim.IsDead)
            return;

        using var blow = RunEnd.OpenBlow();
        var victimStats = GetVictimStats(victim);
        var isEvaded = victim.IsEvase(Stats.Accuracy) && !Stats.AlwaysHit;
        var isReflected = victim.IsReflectDamage();
        if (isEvaded || victim.IsBlockDamage())
        {
            (isEvaded ? victim.OnEvase : victim.OnBlockDamage)?.Invoke();
            return;
        }

        var isCrit = IsCrit();
        var damage = TryGetDamageDeal(victimStats, isCrit, IsPierceArmor(), coef);
        var capped = damage.min(victim.Stats.Health);
        if (damage == 0)
            return;

        if (victim.WillBeDead(damage))
            OnKill?.Invoke();
        victim.OnTakeDamage?.Invoke(damage);
        if (isReflected)
            TakeReflectDamage(capped);
        this.PostEvent(isCrit ? EventID.OnDealCritDamage : EventID.OnDealDamage, new TextPosition(damage, victim.HealthBarPosition));
        if (!isSkill)
            _vfxData.Template = isCrit ? _impactCritVfx : _impactVfx;
        if (Stats.LifeSteal > 0)
            OnHeal?.Invoke(capped * Stats.LifeSteal);
    }

    /// <summary>A copy of the victim's stats as they count against this fighter.</summary>
    public virtual CharacterStats GetVictimStats(BaseCharacter victim) => victim.Stats.Clone();

    public BigNumber TryGetDamageDeal(CharacterStats opponentStats, bool isCrit, bool isPierceArmor, float coef)
    {
        var attack = coef == 0 ? Stats.Attack : Stats.Attack * coef;
        var multiplier = isCrit ? Stats.CriticalDamage : 1;
        var defence = ((isPierceArmor ? 0 : opponentStats.Defend) - Stats.ArmorPenetration).max(0);
        var reduction = Math.Min(opponentStats.DamageReduction, CharacterStats.MAX_DR);
        return attack * multiplier / (1 + defence / (HalvingDefence * opponentStats.MaxHealth)) * (1 - reduction / 100);
    }

    public bool IsCrit() => Stats.AlwaysCrit || Roll(Stats.CriticalRate);

    public bool IsPierceArmor() => Roll(Stats.PierceArmorRate);

    public bool IsEvase(float accuracy) => Roll(Stats.Evasion - accuracy);

    public bool IsReflectDamage() => Roll(Stats.ReflectRate);

    public bool IsBlockDamage() => Stats.BlockAttacksNextWave >= 1;

    public bool WillBeDead(BigNumber damage) => Stats.Health <= damage;

    public virtual void TakeDamage(BigNumber damage) => LoseHealth(damage, DeathThreshold);

    /// <summary>Bypasses <see cref="OnTakeDamage"/>, so its listeners never see reflected damage.</summary>
    public void TakeReflectDamage(BigNumber damage)
    {
        this.PostEvent(EventID.OnDealDamage, new TextPosition(damage, HealthBarPosition));
        TakeDamageEffect();
        LoseHealth(damage, 0);
    }

    public void Evase() => this.PostEvent(EventID.OnEvase, HealthBarUpperPosition);

    public virtual void BlockDamage()
    {
        this.PostEvent(EventID.OnBlockDamage, HealthBarUpperPosition);

        // A critical hit can be blocked with no block left, and then uses none.
        Stats.DecreaseBlockAttack();
    }

    public void Execute(BaseCharacter victim)
    {
        this.PostEvent(EventID.OnExecuted, victim.HealthBarUpperPosition);
        OnKill?.Invoke();
        victim.OnDie?.Invoke();
    }

    /// <summary>The listeners of <see cref="OnKill"/> do the work.</summary>
    public void Kill() { }

    private static bool Roll(float chance) => Rng.Game.Value() <= chance;

    private void LoseHealth(BigNumber damage, float fatalHealth)
    {
        Stats.DecreaseHealth(damage);
        OnHealthChanged?.Invoke(Stats.Health);
        if (Stats.Health <= fatalHealth)
            OnDie?.Invoke();
    }
}
