/*
 * Adds equipment percentages to a BonusStats block and withdraws them, one subclass per main stat.
 * Both steps go through Target and do nothing while it is null.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>Percentage points on the hero's base stats, from equipment.</summary>
public abstract class BaseBonusStat(StatType statType, BigNumber stat) : BaseStatModifier<StatType, BigNumber, BonusStats>(statType, stat)
{
    /// <summary>
    /// Changes only the stored amount, not the block. Call RemoveStat before this and ApplyStat
    /// after: if 10 was applied and the amount is then set to 15, RemoveStat would take off 15
    /// where 10 was added.
    /// </summary>
    public void SetStat(BigNumber value) => _stat = value;

    /// <summary>The copy acts on the same target.</summary>
    public BaseBonusStat Clone() => (BaseBonusStat)MemberwiseClone();
}

public sealed class BonusStatHP(StatType statType, BigNumber stat) : BaseBonusStat(statType, stat)
{
    public BonusStatHP() : this(StatType.HP, 0) { }

    public override void ApplyStat() => Target?.IncreaseMaxHealth(_stat);
    public override void RemoveStat() => Target?.DecreaseMaxHealth(_stat);
}

public sealed class BonusStatATK(StatType statType, BigNumber stat) : BaseBonusStat(statType, stat)
{
    public BonusStatATK() : this(StatType.ATK, 0) { }

    public override void ApplyStat() => Target?.IncreaseAttack(_stat);
    public override void RemoveStat() => Target?.DecreaseAttack(_stat);
}

public sealed class BonusStatDEF(StatType statType, BigNumber stat) : BaseBonusStat(statType, stat)
{
    public BonusStatDEF() : this(StatType.DEF, 0) { }

    public override void ApplyStat() => Target?.IncreaseDefend(_stat);
    public override void RemoveStat() => Target?.DecreaseDefend(_stat);
}
