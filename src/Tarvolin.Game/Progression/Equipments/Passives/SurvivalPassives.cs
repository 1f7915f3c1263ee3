/*
 * Gives equipment three survival effects: a block when a wave starts, a heal when it ends, and a
 * revival. The first two name a trigger event and act in OnTriggered, while the revival names no
 * trigger and works through ApplyBonus and RemoveBonus.
 */
namespace Tarvolin.Game.Progression.Equipments;

public sealed class EquipmentPassiveBlockFirstAttackOnWave() : BaseEquipmentPassive("Block first attack on wave")
{
    protected override EventID Trigger => EventID.OnWaveStart;

    // One block each wave, beside those of skills and upgrades; one left unused does not make two.
    protected override void OnTriggered(Player hero) => hero.Stats.BlockShares.Renew(this, 1);
}

public sealed class EquipmentPassiveHealWaveEnd() : BaseEquipmentPassive($"Heal {GreenPercent} on wave end")
{
    public int HealAmount { get; init; } = 7;

    protected override EventID Trigger => EventID.OnWaveEnd;

    public override int GetPrintedStat() => HealAmount;

    protected override void OnTriggered(Player hero) => Heal(hero);
}

public sealed class EquipmentPassiveRevive()
    : BaseEquipmentPassive($"Revive with <color={GREEN_STRING}>{STAT_STRING}%</color> of max HP once")
{
    /// <summary>
    /// A whole percentage: 20 stands for 20%, since the text brings its own % sign.
    /// </summary>
    public int HealAmount { get; init; } = 20;

    public override int GetPrintedStat() => HealAmount;

    public override void ApplyBonus() => GrantExtraLife();

    public override void RemoveBonus() => StopHealingOnRevive();
}
