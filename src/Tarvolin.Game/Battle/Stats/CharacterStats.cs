/*
 * Holds the figures a fighter brings into battle, on top of the main stats of the base class.
 * Setters work on raw whole numbers, and most rate getters divide by 100 as they are read. Blocks
 * are not a plain number but shares by source, which the block methods here and outside callers
 * change through the same BlockShares object. Health has to be set after creating or cloning,
 * since both leave it at 0.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>A fighter's live stats. Rates are set in whole percent and read as fractions.</summary>
public sealed class CharacterStats : BaseStats
{
    /// <summary>
    /// The two limits differ in scale: this one is a fraction, as CriticalRate is, and the next is
    /// in percent, as DamageReduction is.
    /// </summary>
    public const float MAX_CR = 1f;
    public const float MAX_DR = 90f;

    // Blocks given with no source of their own are one more share, so that the shares stay the only count.
    private static readonly object UnsourcedBlocks = new();

    /// <summary>
    /// Carries no JsonInclude, and neither do the double-damage threshold and the blocks, so JSON
    /// does not bring them back.
    /// </summary>
    private BigNumber _health;
    [JsonInclude] private int _evasion;
    [JsonInclude] private int _accuracy;
    [JsonInclude] private bool _alwaysHit;
    [JsonInclude] private float _armorPenetration;
    [JsonInclude] private float _damageReduction;
    [JsonInclude] private bool _alwaysCrit;
    [JsonInclude] private int _criticalRate;
    /// <summary>
    /// Read as 1.5, so a critical hit has a bonus before any skill adds to it.
    /// </summary>
    [JsonInclude] private int _criticalDamage = 150;
    [JsonInclude] private int _lifeSteal;
    [JsonInclude] private int _attackTwiceRate;
    [JsonInclude] private bool _isAttackOnKill;
    [JsonInclude] private int _bonusProjectile;
    [JsonInclude] private int _ricochet;
    [JsonInclude] private int _reflectRate;
    private int _doubleDamageOnHealth;
    private BlockShares _blockShares = new();
    [JsonInclude] private int _pierceArmorRate;

    public CharacterStats()
    {
        _maxHealth = 100;
        _attack = 10;
    }

    public BigNumber MaxHealth => _maxHealth;
    public BigNumber Health => _health;
    public BigNumber Attack => _attack;
    public BigNumber Defend => _defend;
    public float Evasion => _evasion / 100f;
    public float Accuracy => _accuracy / 100f;
    public bool AlwaysHit => _alwaysHit;
    public float ArmorPenetration => _armorPenetration;

    /// <summary>In percent, unlike the other rates.</summary>
    public float DamageReduction => _damageReduction;

    public bool AlwaysCrit => _alwaysCrit;
    /// <summary>
    /// Limited on reading, while the field keeps the surplus: 80 and 30 make 110 and read as 1, and
    /// taking the 30 back gives 0.8 again.
    /// </summary>
    public float CriticalRate => Math.Clamp(_criticalRate / 100f, 0, MAX_CR);
    public float CriticalDamage => _criticalDamage / 100f;
    public float LifeSteal => _lifeSteal / 100f;
    public float AttackTwiceRate => _attackTwiceRate / 100f;
    public bool IsAttackOnKill => _isAttackOnKill;
    public int BonusProjectile => _bonusProjectile;
    public int Ricochet => _ricochet;
    public float ReflectRate => _reflectRate / 100f;
    public float DoubleDamageOnHealth => _doubleDamageOnHealth / 100f;
    /// <summary>
    /// The sum over all sources, so it can be above what SetBlockAttack was given.
    /// </summary>
    public int BlockAttacksNextWave => _blockShares.Count;

    /// <summary>The blocks given by each source, which adds and takes back only its own.</summary>
    public BlockShares BlockShares => _blockShares;
    /// <summary>
    /// Returned as the whole number that was set, not divided by 100.
    /// </summary>
    public int PierceArmorRate => _pierceArmorRate;

    public void SetHealth(BigNumber value) => _health = value;
    /// <summary>
    /// Healing stops at the maximum: 95 and 10 with a maximum of 100 give 100. SetHealth makes no
    /// such check.
    /// </summary>
    public void IncreaseHealth(BigNumber amount) => _health = BigNumber.Clamp(_health + amount, 0, _maxHealth);
    public void DecreaseHealth(BigNumber amount) => _health = (_health - amount).max(0);

    public void SetEvasion(int percent) => _evasion = percent;
    public void IncreaseEvasion(int percent) => _evasion += percent;
    /// <summary>
    /// Rates have no floor, unlike the main stats, so an equal increase restores them exactly: 5
    /// less 10 is -5, and 10 more is 5 again.
    /// </summary>
    public void DecreaseEvasion(int percent) => _evasion -= percent;

    public void SetAccuracy(int percent) => _accuracy = percent;
    public void IncreaseAccuracy(int percent) => _accuracy += percent;
    public void DecreaseAccuracy(int percent) => _accuracy -= percent;

    public void SetCritRate(int percent) => _criticalRate = percent;
    public void IncreaseCritRate(int percent) => _criticalRate += percent;
    public void DecreaseCritRate(int percent) => _criticalRate -= percent;

    public void SetCritDamage(int percent) => _criticalDamage = percent;
    public void IncreaseCritDamage(int percent) => _criticalDamage += percent;
    public void DecreaseCritDamage(int percent) => _criticalDamage -= percent;

    public void SetDamageReduction(int percent) => _damageReduction = percent;
    public void IncreaseDamageReduction(int percent) => _damageReduction += percent;
    public void DecreaseDamageReduction(int percent) => _damageReduction -= percent;

    public void SetLifeSteal(int percent) => _lifeSteal = percent;
    public void IncreaseLifeSteal(int percent) => _lifeSteal += percent;
    public void DecreaseLifeSteal(int percent) => _lifeSteal -= percent;

    public void SetRicochet(int bounces) => _ricochet = bounces;
    public void IncreaseRicochet(int bounces) => _ricochet += bounces;
    public void DecreaseRicochet(int bounces) => _ricochet -= bounces;

    /// <summary>
    /// Replaces only the share without a source: with 2 of these and 1 from a skill, setting 5
    /// makes the count 6.
    /// </summary>
    public void SetBlockAttack(int times) => _blockShares.Renew(UnsourcedBlocks, times);
    public void IncreaseBlockAttack(int times) => _blockShares.Add(UnsourcedBlocks, times, runsOut: false);
    /// <summary>
    /// Spends one block from whichever share UseOne picks, which may belong to a skill; with none
    /// left, nothing changes.
    /// </summary>
    public void DecreaseBlockAttack() => _blockShares.UseOne();

    public void SetAlwaysHit(bool value) => _alwaysHit = value;
    public void SetArmorPenetration(int amount) => _armorPenetration = amount;
    public void SetAlwaysCrit(bool value) => _alwaysCrit = value;
    public void SetAttackTwiceRate(int percent) => _attackTwiceRate = percent;
    public void SetIsAttackOnKill(bool value) => _isAttackOnKill = value;
    public void SetBonusProjectile(int count) => _bonusProjectile = count;
    public void SetDoubleDamageOnHealth(int percent) => _doubleDamageOnHealth = percent;
    public void SetReflectRate(int percent) => _reflectRate = percent;
    public void SetPierceArmor(int rate) => _pierceArmorRate = rate;

    /// <summary>The copy has no health until its owner sets it, and no double-damage threshold.</summary>
    public CharacterStats Clone()
    {
        var copy = (CharacterStats)MemberwiseClone();
        copy._health = 0;
        copy._doubleDamageOnHealth = 0;
        // The memberwise copy points to the same shares, so without this a block used by one
        // fighter would be gone for the other too.
        copy._blockShares = _blockShares.Clone();
        return copy;
    }
}
