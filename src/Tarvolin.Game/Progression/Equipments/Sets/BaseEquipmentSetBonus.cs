/*
 * Implements the bonuses that sets can carry: an extra life, a heal that an event triggers, and an
 * attack boost that depends on a requirement. They act on the hero stored by Initialize. The
 * triggered ones name their event and react in OnTriggered, while the extra life hooks straight
 * into ApplyBonus and RemoveBonus.
 */
namespace Tarvolin.Game.Progression.Equipments;

public abstract class BaseEquipmentSetBonus : BaseEquipmentEffect
{
    /// <summary>
    /// Null, or a character that is not a Player, leaves Hero null.
    /// </summary>
    public void Initialize(BaseCharacter? character) => Hero = character as Player;

    public BaseEquipmentSetBonus Clone() => FreshCopy<BaseEquipmentSetBonus>();
}

public sealed class EquipmentSetBonusRevive : BaseEquipmentSetBonus
{
    public int ReviveHealth { get; init; } = 20;

    public override int GetPrintedStat() => ReviveHealth;

    public override void ApplyBonus() => GrantExtraLife();

    public override void RemoveBonus() => StopHealingOnRevive();
}

public sealed class EquipmentSetBonusHealPerWave : BaseEquipmentSetBonus
{
    public int HealAmount { get; init; } = 2;

    protected override EventID Trigger => EventID.OnWaveStart;

    public override int GetPrintedStat() => HealAmount;

    protected override void OnTriggered(Player hero) => Heal(hero);
}

/// <summary>More attack while a condition holds, which is tested only as the hero's turn starts.</summary>
public sealed class EquipmentSetBonusAttack : BaseEquipmentSetBonus
{
    public int BonusAttack { get; init; } = 20;
    public BaseRequirement Requirement { get; init; } = new RequiredPlayerHealth { HealthPercent = 80 };

    protected override EventID Trigger => EventID.OnPlayerTurn;

    public override int GetPrintedStat() => BonusAttack;

    protected override void OnTriggered(Player hero) => Switch(Requirement.IsCompleted());

    protected override void Apply(Player hero) => hero.BonusStats.IncreaseAttack(BonusAttack);

    /// <summary>
    /// Has to take off exactly what Apply added, or the hero's attack would drift as the condition
    /// comes and goes. BonusAttack is init-only, so both use the same amount.
    /// </summary>
    protected override void UnApply(Player hero) => hero.BonusStats.DecreaseAttack(BonusAttack);
}
