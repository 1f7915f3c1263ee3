/*
 * Applies whole-number changes to a fighter's CharacterStats, one subclass per secondary stat.
 * Most pair an increase with a decrease of the same amount, so they can be stacked and removed
 * separately; armour piercing overwrites instead. A target must be set through Initialize or On,
 * otherwise applying and removing have no effect.
 */
namespace Tarvolin.Game.Battle.Stats;

/// <summary>Changes one of a fighter's secondary stats.</summary>
public abstract class BaseCharacterStat(OtherStatType statType, int stat)
    : BaseStatModifier<OtherStatType, int, CharacterStats>(statType, stat)
{
    /// <summary>The copy has no target.</summary>
    public BaseCharacterStat Clone()
    {
        var copy = (BaseCharacterStat)MemberwiseClone();
        // Without this the copy would keep the source's fighter as its target, and applying it
        // would change that fighter's stats.
        copy.Initialize(null);
        return copy;
    }
}

public sealed class CharacterStatDamageReduction(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatDamageReduction() : this(OtherStatType.DamageReduction, 0) { }

    public override void ApplyStat() => Target?.IncreaseDamageReduction(_stat);
    public override void RemoveStat() => Target?.DecreaseDamageReduction(_stat);
}

public sealed class CharacterStatEvasion(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatEvasion() : this(OtherStatType.Evasion, 0) { }

    public override void ApplyStat() => Target?.IncreaseEvasion(_stat);
    public override void RemoveStat() => Target?.DecreaseEvasion(_stat);
}

public sealed class CharacterStatLifeSteal(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatLifeSteal() : this(OtherStatType.LifeSteal, 0) { }

    public override void ApplyStat() => Target?.IncreaseLifeSteal(_stat);
    public override void RemoveStat() => Target?.DecreaseLifeSteal(_stat);
}

public sealed class CharacterStatCritDamage(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatCritDamage() : this(OtherStatType.CritDamage, 0) { }

    public override void ApplyStat() => Target?.IncreaseCritDamage(_stat);
    public override void RemoveStat() => Target?.DecreaseCritDamage(_stat);
}

public sealed class CharacterStatCritChange(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatCritChange() : this(OtherStatType.CritRate, 0) { }

    public override void ApplyStat() => Target?.IncreaseCritRate(_stat);
    public override void RemoveStat() => Target?.DecreaseCritRate(_stat);
}

/// <summary>
/// Sets the rate outright, so modifiers of this kind do not add up: after 10 and then 25 are
/// applied, the fighter is given 25.
/// </summary>
public sealed class CharacterStatPierceArmorRate(OtherStatType statType, int stat) : BaseCharacterStat(statType, stat)
{
    public CharacterStatPierceArmorRate() : this(OtherStatType.PierceArmorRate, 0) { }

    public override void ApplyStat() => Target?.SetPierceArmor(_stat);
    /// <summary>
    /// Resets to 0 rather than to an earlier rate, so removing one such modifier also drops what
    /// another had set.
    /// </summary>
    public override void RemoveStat() => Target?.SetPierceArmor(0);
}
