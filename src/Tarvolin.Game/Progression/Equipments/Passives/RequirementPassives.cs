/*
 * Tests a requirement on OnPlayerTurn and passes the answer to Switch, which leads to Apply or
 * UnApply. The subclasses differ in the record they change: BonusStats for main stats, Stats for
 * secondary ones. A passive without a modifier prints 0 and changes nothing.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>A bonus that holds while a condition does. The condition is tested only as the hero's turn starts.</summary>
public abstract class BaseEquipmentPassiveRequirement(string passiveDetail) : BaseEquipmentPassive(passiveDetail)
{
    public const string REQUIREMENT_STRING = "'requirement'";

    public BaseRequirement Requirement { get; init; } = new RequiredPlayerHealth();

    protected override EventID Trigger => EventID.OnPlayerTurn;

    /// <summary>
    /// The requirement's text goes in last, so the stat replacement never touches it.
    /// </summary>
    public override string GetStringDetail() => base.GetStringDetail().Replace(REQUIREMENT_STRING, GetRequirementString());

    public string GetRequirementString() => Requirement.GetDetail();

    public void CheckForRequirement() => Switch(Requirement.IsCompleted());

    protected override void OnTriggered(Player hero) => CheckForRequirement();
}

public sealed class EquipmentPassiveStatHealthRequirement() : BaseEquipmentPassiveRequirement($"{GreenPercent} when {REQUIREMENT_STRING}")
{
    public BaseBonusStat? BonusStat { get; init; }

    /// <summary>
    /// The conversion to a whole number is for the text only; Apply uses the modifier itself.
    /// </summary>
    public override int GetPrintedStat() => BonusStat?.Stat.ToInt() ?? 0;

    protected override void Apply(Player hero) => BonusStat?.On(hero.BonusStats).ApplyStat();

    /// <summary>
    /// This binds a different copy from the one Apply used, but both come from the same init-only
    /// modifier and target the same record, so the amounts match.
    /// </summary>
    protected override void UnApply(Player hero) => BonusStat?.On(hero.BonusStats).RemoveStat();
}

public sealed class EquipmentPassiveOtherStatHealthRequirement()
    : BaseEquipmentPassiveRequirement($"+{STAT_STRING}% when {REQUIREMENT_STRING}")
{
    public BaseCharacterStat? CharacterStat { get; init; }

    public override int GetPrintedStat() => CharacterStat?.Stat ?? 0;

    protected override void Apply(Player hero) => CharacterStat?.On(hero.Stats).ApplyStat();

    /// <summary>
    /// As above, removal relies on CharacterStat being unchanged since Apply.
    /// </summary>
    protected override void UnApply(Player hero) => CharacterStat?.On(hero.Stats).RemoveStat();
}
