/*
 * Adds a fixed number to one field of the hub's SpecialStats while an item is worn. Initialize has
 * to come first, because it supplies the record; before that, ApplyBonus and RemoveBonus do
 * nothing. Each subclass only pairs an Increase call with its Decrease and gives a default amount
 * and text.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Adds to one of the hero's special stats for as long as the item is worn.</summary>
public abstract class BaseEquipmentPassiveSpecialStats(int stat, string passiveDetail) : BaseEquipmentPassive(passiveDetail)
{
    /// <summary>
    /// The constructor gives the default and an initializer may replace it. It cannot change
    /// afterwards, so RemoveBonus takes off exactly what ApplyBonus added.
    /// </summary>
    public int Stat { get; init; } = stat;

    protected SpecialStats? SpecialStats { get; private set; }

    public override void Initialize(EquipmentManager hub)
    {
        base.Initialize(hub);
        SpecialStats = hub.SpecialStats;
    }

    public override int GetPrintedStat() => Stat;

    /// <summary>
    /// Returns whole points, the same number as the text shows, not a fraction.
    /// </summary>
    public override float GetStat() => Stat;

    public override BaseEquipmentPassive Clone()
    {
        var copy = FreshCopy<BaseEquipmentPassiveSpecialStats>();
        // Without this, a clone could change the record its source is attached to before being
        // initialized itself.
        copy.SpecialStats = null;
        return copy;
    }
}

public sealed class EquipmentPassiveAttackBoss() : BaseEquipmentPassiveSpecialStats(15, $"ATK {GreenPercent} against boss")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseAttackBoss(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseAttackBoss(Stat);
}

/// <summary>
/// The text is filled in from Stat when it is read, so setting Stat to 20 prints +20% without a new
/// string.
/// </summary>
public sealed class EquipmentPassiveBlockCrit() : BaseEquipmentPassiveSpecialStats(10, $"Change to block critical {GreenPercent}")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseBlockCritRate(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseBlockCritRate(Stat);
}

public sealed class EquipmentPassiveBossDamageReduction() : BaseEquipmentPassiveSpecialStats(5, $"Boss's damage reduction {GreenPercent}")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseBossDamageReduction(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseBossDamageReduction(Stat);
}

public sealed class EquipmentPassiveDefFromCrit() : BaseEquipmentPassiveSpecialStats(100, $"DEF from critical attacks {GreenPercent}")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseDefCrit(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseDefCrit(Stat);
}

public sealed class EquipmentPassiveDefMelee() : BaseEquipmentPassiveSpecialStats(10, $"DEF {GreenPercent} from melee attacks")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseDefMelee(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseDefMelee(Stat);
}

/// <summary>
/// Melee and ranged defence are raised by separate calls, so an item needs both passives to cover
/// both.
/// </summary>
public sealed class EquipmentPassiveDefRanged() : BaseEquipmentPassiveSpecialStats(10, $"DEF {GreenPercent} from ranged attacks")
{
    public override void ApplyBonus() => SpecialStats?.IncreaseDefRanged(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseDefRanged(Stat);
}

public sealed class EquipmentPassiveHealBonus() : BaseEquipmentPassiveSpecialStats(50, $"All heal {GreenPercent}")
{
    /// <summary>
    /// The null check covers only a passive not yet initialized. Calling this twice adds 50 twice,
    /// so each call needs its own RemoveBonus.
    /// </summary>
    public override void ApplyBonus() => SpecialStats?.IncreaseHealBonus(Stat);
    public override void RemoveBonus() => SpecialStats?.DecreaseHealBonus(Stat);
}
