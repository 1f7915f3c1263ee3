/*
 * Routes an authored modifier either to the stat hub or to the battle hero, depending on Trigger.
 * ModifierOn is the shared step: it receives both records of one owner, and the subclass picks the
 * one its modifier fits and returns a bound copy. Worn bonuses keep that copy for removal, while
 * triggered ones make a new copy for each event.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>
/// Applies an authored modifier to the stat hub while the item is worn. A kind with a trigger adds nothing there: it applies
/// the modifier to the battle hero instead, once more on each event.
/// </summary>
public abstract class BaseEquipmentPassiveModifier(string passiveDetail) : BaseEquipmentPassive(passiveDetail)
{
    /// <summary>
    /// Null for triggered kinds, before Initialize and when no modifier is set; in each case the
    /// hub gets nothing from it.
    /// </summary>
    private IStatModifier? _onHub;

    public override void Initialize(EquipmentManager hub)
    {
        base.Initialize(hub);
        _onHub = Trigger == EventID.None ? ModifierOn(hub.BonusStats, hub.EquipmentStats) : null;
    }

    public override float GetStat() => GetPrintedStat();

    public override bool IsGrowing => Trigger != EventID.None;

    public override void ApplyBonus()
    {
        base.ApplyBonus();
        _onHub?.ApplyStat();
    }

    public override void RemoveBonus()
    {
        base.RemoveBonus();
        // Uses the very copy that ApplyBonus used, so the removal reaches the same record.
        _onHub?.RemoveStat();
    }

    public override BaseEquipmentPassive Clone()
    {
        var copy = FreshCopy<BaseEquipmentPassiveModifier>();
        // Keeps a clone from changing its source's hub before its own Initialize.
        copy._onHub = null;
        return copy;
    }

    protected abstract IStatModifier? ModifierOn(BonusStats bonuses, CharacterStats stats);

    protected override void OnTriggered(Player hero)
    {
        // Additions pile up: a modifier of 10 has added 30 after three events, and nothing here
        // takes it off.
        ModifierOn(hero.BonusStats, hero.Stats)?.ApplyStat();
        // Has to follow the change, so that the listeners work from the raised values.
        hero.OnInitStats?.Invoke();
    }
}

/// <summary>A percentage on a main stat.</summary>
public class EquipmentPassiveStat(string passiveDetail) : BaseEquipmentPassiveModifier(passiveDetail)
{
    public EquipmentPassiveStat() : this($"+{STAT_STRING}%") { }

    public BaseBonusStat? BonusStat { get; init; }

    public override int GetPrintedStat() => BonusStat?.Stat.ToInt() ?? 0;

    /// <summary>
    /// Only the bonus record is used, since a main stat's modifier is a percentage kept apart from
    /// the stat itself.
    /// </summary>
    protected override IStatModifier? ModifierOn(BonusStats bonuses, CharacterStats stats) => BonusStat?.On(bonuses);
}

public sealed class EquipmentPassiveStatWaveStart() : EquipmentPassiveStat($"+{STAT_STRING}% on wave start")
{
    /// <summary>
    /// Naming an event is enough to change the route: Initialize then leaves the hub copy null, and
    /// OnTriggered does the work.
    /// </summary>
    protected override EventID Trigger => EventID.OnWaveStart;
}

public sealed class EquipmentPassiveStatWaveEnd() : EquipmentPassiveStat($"+{STAT_STRING}% on wave end")
{
    protected override EventID Trigger => EventID.OnWaveEnd;
}

/// <summary>Points on a secondary stat.</summary>
public class EquipmentPassiveOtherStat(string passiveDetail) : BaseEquipmentPassiveModifier(passiveDetail)
{
    public EquipmentPassiveOtherStat() : this($"+{STAT_STRING}%") { }

    public BaseCharacterStat? CharacterStat { get; init; }

    public override int GetPrintedStat() => CharacterStat?.Stat ?? 0;

    /// <summary>
    /// Here the points go straight to the stats record, which is the hub's EquipmentStats when worn
    /// and the hero's Stats when triggered.
    /// </summary>
    protected override IStatModifier? ModifierOn(BonusStats bonuses, CharacterStats stats) => CharacterStat?.On(stats);
}

public sealed class EquipmentPassiveOtherStatWaveStart() : EquipmentPassiveOtherStat($"+{STAT_STRING}% on wave start")
{
    /// <summary>
    /// The inherited ModifierOn is unchanged; only the record passed to it differs, now the hero's
    /// at each wave start.
    /// </summary>
    protected override EventID Trigger => EventID.OnWaveStart;
}
