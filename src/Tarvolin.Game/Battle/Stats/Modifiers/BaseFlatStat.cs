/*
 * Adds talent amounts to a FlatStats block and takes them off again, one subclass per main stat.
 * The block comes from Initialize or On; with none set, both steps are skipped.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>A flat amount, from a talent.</summary>
public abstract class BaseFlatStat(StatType statType, BigNumber stat) : BaseStatModifier<StatType, BigNumber, FlatStats>(statType, stat)
{
    /// <summary>
    /// Leaves the block as it is, and RemoveStat subtracts whatever amount is stored when it runs.
    /// An applied modifier therefore has to be removed before its amount changes and applied again
    /// afterwards.
    /// </summary>
    public void SetStat(BigNumber value) => _stat = value;

    /// <summary>The copy acts on the same target.</summary>
    public BaseFlatStat Clone() => (BaseFlatStat)MemberwiseClone();
}

public sealed class FlatStatHP(StatType statType, BigNumber stat) : BaseFlatStat(statType, stat)
{
    public FlatStatHP() : this(StatType.HP, 0) { }

    public override void ApplyStat() => Target?.IncreaseMaxHealth(_stat);
    public override void RemoveStat() => Target?.DecreaseMaxHealth(_stat);
}

public sealed class FlatStatATK(StatType statType, BigNumber stat) : BaseFlatStat(statType, stat)
{
    public FlatStatATK() : this(StatType.ATK, 0) { }

    public override void ApplyStat() => Target?.IncreaseAttack(_stat);
    public override void RemoveStat() => Target?.DecreaseAttack(_stat);
}

public sealed class FlatStatDEF(StatType statType, BigNumber stat) : BaseFlatStat(statType, stat)
{
    public FlatStatDEF() : this(StatType.DEF, 0) { }

    public override void ApplyStat() => Target?.IncreaseDefend(_stat);
    public override void RemoveStat() => Target?.DecreaseDefend(_stat);
}
