namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A percentage on a main stat: while the item is worn or, for the kinds with a trigger, once more on each event.</summary>
public class EquipmentPassiveStat : BaseEquipmentPassive
{
    private BaseBonusStat? _onHub;

    public EquipmentPassiveStat() : this($"+{STAT_STRING}%") { }

    protected EquipmentPassiveStat(string passiveDetail) : base(passiveDetail) { }

    public BaseBonusStat? BonusStat { get; init; }

    public override void Initialize(EquipmentManager hub)
    {
        base.Initialize(hub);
        _onHub = Trigger == EventID.None ? BonusStat?.On(hub.BonusStats) : null;
    }

    public override int GetPrintedStat() => BonusStat?.Stat.ToInt() ?? 0;

    public override float GetStat() => BonusStat?.Stat.ToFloat() ?? 0;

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
        var copy = FreshCopy<EquipmentPassiveStat>();
        copy._onHub = null;
        return copy;
    }

    protected override void OnTriggered(Player hero)
    {
        BonusStat?.On(hero.BonusStats).ApplyStat();
        hero.OnInitStats?.Invoke();
    }
}

public sealed class EquipmentPassiveStatWaveStart() : EquipmentPassiveStat($"+{STAT_STRING}% on wave start")
{
    protected override EventID Trigger => EventID.OnWaveStart;
}

public sealed class EquipmentPassiveStatWaveEnd() : EquipmentPassiveStat($"+{STAT_STRING}% on wave end")
{
    protected override EventID Trigger => EventID.OnWaveEnd;
}
