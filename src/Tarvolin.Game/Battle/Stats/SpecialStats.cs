/*
 * Keeps the hero's extra bonuses as whole numbers, each with a setter, an increase and a decrease.
 * Decreases share one helper that stops at zero, while setters and increases store their result
 * unchecked. Most getters return the stored number, but the block rate and heal bonus are
 * converted to a fraction and a multiplier.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>Bonuses that only the hero has. None of them can be decreased below zero.</summary>
public sealed class SpecialStats
{
    private int _attackBoss;
    private int _bossDamageReduction;
    private int _defMelee;
    private int _defRanged;
    private int _defCrit;
    private int _blockCritRate;
    private int _healBonus;

    public int AttackBoss => _attackBoss;
    public int BossDamageReduction => _bossDamageReduction;
    public int DefMelee => _defMelee;
    public int DefRanged => _defRanged;
    public int DefCrit => _defCrit;
    /// <summary>
    /// 25 reads as 0.25; dividing by 100f rather than 100 avoids integer division, which would give
    /// 0.
    /// </summary>
    public float BlockCritRate => _blockCritRate / 100f;

    /// <summary>The multiplier on every heal.</summary>
    public float HealBonus => 1 + _healBonus / 100f;

    public void SetAttackBoss(int percent) => _attackBoss = percent;
    public void IncreaseAttackBoss(int percent) => _attackBoss += percent;
    public void DecreaseAttackBoss(int percent) => Decrease(ref _attackBoss, percent);

    public void SetBossDamageReduction(int percent) => _bossDamageReduction = percent;
    public void IncreaseBossDamageReduction(int percent) => _bossDamageReduction += percent;
    public void DecreaseBossDamageReduction(int percent) => Decrease(ref _bossDamageReduction, percent);

    public void SetDefMelee(int amount) => _defMelee = amount;
    public void IncreaseDefMelee(int amount) => _defMelee += amount;
    public void DecreaseDefMelee(int amount) => Decrease(ref _defMelee, amount);

    public void SetDefRanged(int amount) => _defRanged = amount;
    public void IncreaseDefRanged(int amount) => _defRanged += amount;
    public void DecreaseDefRanged(int amount) => Decrease(ref _defRanged, amount);

    public void SetDefCrit(int percent) => _defCrit = percent;
    public void IncreaseDefCrit(int percent) => _defCrit += percent;
    public void DecreaseDefCrit(int percent) => Decrease(ref _defCrit, percent);

    public void SetBlockCritRate(int percent) => _blockCritRate = percent;
    public void IncreaseBlockCritRate(int percent) => _blockCritRate += percent;
    public void DecreaseBlockCritRate(int percent) => Decrease(ref _blockCritRate, percent);

    public void SetHealBonus(int percent) => _healBonus = percent;
    public void IncreaseHealBonus(int percent) => _healBonus += percent;
    public void DecreaseHealBonus(int percent) => Decrease(ref _healBonus, percent);

    /// <summary>
    /// A memberwise copy is fully independent here, since the fields are all plain integers.
    /// </summary>
    public SpecialStats Clone() => (SpecialStats)MemberwiseClone();

    /// <summary>
    /// Takes the field by reference so that the result is written back to it. The floor makes a
    /// decrease lossy: 10 less 15 gives 0, and adding 15 back gives 15, not 10.
    /// </summary>
    private static void Decrease(ref int stat, int amount) => stat = Math.Max(stat - amount, 0);
}
