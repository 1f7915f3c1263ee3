/*
 * Puts percentage points into an AmplificationStats block and takes them out again, one subclass
 * per main stat. Initialize or On must supply the block first, because ApplyStat and RemoveStat do
 * nothing without a target. Each ApplyStat needs one matching RemoveStat, as no record is kept of
 * whether the points are in.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>Percentage points that last for one run.</summary>
public abstract class BaseAmplificationStat(StatType statType, int stat)
    : BaseStatModifier<StatType, int, AmplificationStats>(statType, stat)
{
    /// <summary>The copy has no target.</summary>
    public BaseAmplificationStat Clone()
    {
        var copy = (BaseAmplificationStat)MemberwiseClone();
        // The memberwise copy still points at the source's block, so the target is cleared to keep
        // the copy from changing it before its own Initialize.
        copy.Initialize(null);
        return copy;
    }
}

public sealed class AmplificationStatHP(StatType statType, int stat) : BaseAmplificationStat(statType, stat)
{
    public AmplificationStatHP() : this(StatType.HP, 0) { }

    public override void ApplyStat() => Target?.IncreaseMaxHealth(_stat);
    public override void RemoveStat() => Target?.DecreaseMaxHealth(_stat);
}

public sealed class AmplificationStatATK(StatType statType, int stat) : BaseAmplificationStat(statType, stat)
{
    public AmplificationStatATK() : this(StatType.ATK, 0) { }

    public override void ApplyStat() => Target?.IncreaseAttack(_stat);
    public override void RemoveStat() => Target?.DecreaseAttack(_stat);
}

public sealed class AmplificationStatDEF(StatType statType, int stat) : BaseAmplificationStat(statType, stat)
{
    public AmplificationStatDEF() : this(StatType.DEF, 0) { }

    public override void ApplyStat() => Target?.IncreaseDefend(_stat);
    public override void RemoveStat() => Target?.DecreaseDefend(_stat);
}
