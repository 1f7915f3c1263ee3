/*
 * Adds a secondary stat through one of two routes chosen by Trigger. Without a trigger, Initialize
 * binds a copy of the modifier to the hub, and ApplyBonus and RemoveBonus use that same copy. With
 * one, the hub copy stays null and OnTriggered adds to the battle hero instead.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Adds to a secondary stat while the item is worn.</summary>
public class EquipmentPassiveOtherStat : BaseEquipmentPassive
{
    private BaseCharacterStat? _onHub;

    public EquipmentPassiveOtherStat() : this($"+{STAT_STRING}%") { }

    protected EquipmentPassiveOtherStat(string passiveDetail) : base(passiveDetail) { }

    public BaseCharacterStat? CharacterStat { get; init; }

    public override void Initialize(EquipmentManager hub)
    {
        base.Initialize(hub);
        // Until this has run, ApplyBonus and RemoveBonus leave the hub's stats alone.
        _onHub = Trigger == EventID.None ? CharacterStat?.On(hub.EquipmentStats) : null;
    }

    public override int GetPrintedStat() => CharacterStat?.Stat ?? 0;

    public override float GetStat() => GetPrintedStat();

    public override void ApplyBonus()
    {
        base.ApplyBonus();
        _onHub?.ApplyStat();
    }

    public override void RemoveBonus()
    {
        base.RemoveBonus();
        _onHub?.RemoveStat();
    }

    public override BaseEquipmentPassive Clone()
    {
        var copy = FreshCopy<EquipmentPassiveOtherStat>();
        // A clone must not act on the hub that its source was bound to; its own Initialize binds
        // it.
        copy._onHub = null;
        return copy;
    }
}

/// <summary>Adds nothing at home, and its amount once more at each wave.</summary>
public sealed class EquipmentPassiveOtherStatWaveStart() : EquipmentPassiveOtherStat($"+{STAT_STRING}% on wave start")
{
    protected override EventID Trigger => EventID.OnWaveStart;

    /// <summary>
    /// Nothing removes these additions, so a stat of 5 has added 15 after three waves.
    /// </summary>
    protected override void OnTriggered(Player hero) => CharacterStat?.On(hero.Stats).ApplyStat();
}
