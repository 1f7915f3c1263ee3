/*
 * Counts attacks in Count and turns an effect on when the number is reached. Two kinds share
 * CountAttack, which counts in a cycle and also ends the effect; the evasion kind keeps its own
 * count, because its effect must outlast further hits. Handlers are attached in Bind, so counting
 * starts once Initialize has found a Player.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Comes on after a number of attacks, made or taken.</summary>
public abstract class BaseEquipmentPassivePerAttack(int attacksNeeded, string passiveDetail) : BaseEquipmentPassive(passiveDetail)
{
    public const string ATTACKS_STRING = "'attacks'";

    protected const string GreenAttacks = $"<color={GREEN_STRING}>{ATTACKS_STRING}</color>";

    public int AttacksNeeded { get; init; } = attacksNeeded;

    /// <summary>
    /// The base call fills in the stat first, then this replaces the attack count, so one text can
    /// show both numbers.
    /// </summary>
    public override string GetStringDetail() => base.GetStringDetail().Replace(ATTACKS_STRING, $"{AttacksNeeded}");

    /// <summary>The attack after the one that completes the count ends the effect, and is not counted itself.</summary>
    protected void CountAttack(bool canApply = true)
    {
        // With 10 needed, calls 1 to 10 bring Count to 10 and the effect comes on; call 11 sets it
        // to 0. The next times are therefore calls 21 and 32. When canApply is false, Count still
        // moves on and only the effect is withheld.
        Count = Count < AttacksNeeded ? Count + 1 : 0;
        Switch(canApply && Count == AttacksNeeded);
    }
}

public sealed class EquipmentPassiveCritPerAttack() : BaseEquipmentPassivePerAttack(10, $"Critical every {GreenAttacks} attacks")
{
    protected override void Bind(Player hero)
    {
        // A hero already at the critical cap gains nothing from a forced critical, so the effect
        // is held back.
        hero.OnStartAttack += _ => CountAttack(canApply: hero.Stats.CriticalRate < CharacterStats.MAX_CR);
        hero.OnFinishAttack += SwitchOff;
    }

    protected override void Apply(Player hero) => hero.Stats.SetAlwaysCrit(true);

    protected override void UnApply(Player hero) => hero.Stats.SetAlwaysCrit(false);
}

public sealed class EquipmentPassiveDefPerAttack()
    : BaseEquipmentPassivePerAttack(5, $"DEF <color={GREEN_STRING}>+{STAT_STRING}</color> every {ATTACKS_STRING} attacks")
{
    /// <summary>In percentage points.</summary>
    public int DefIncrease { get; init; } = 300;

    public override int GetPrintedStat() => DefIncrease;

    public override float GetStat() => DefIncrease;

    protected override void Bind(Player hero)
    {
        Log.Info("Init");
        // Five hits taken raise DEF, and it stays up until the sixth is reported.
        hero.OnTakeDamage += _ => CountAttack();
    }

    protected override void Apply(Player hero) => hero.BonusStats.IncreaseDefend(DefIncrease);

    protected override void UnApply(Player hero) => hero.BonusStats.DecreaseDefend(DefIncrease);
}

/// <summary>After enough hits taken, evasion stays raised until an attack has been evaded.</summary>
public sealed class EquipmentPassiveIgnoreAttack() : BaseEquipmentPassivePerAttack(15, $"Ignore every {GreenAttacks} attacks")
{
    private const int CertainEvasion = 100;

    protected override void Bind(Player hero)
    {
        // Hits can still land while evasion is raised, so Count may pass 15; with == the 16th
        // would pass false to Switch and end the effect before an evasion.
        hero.OnTakeDamage += _ => Switch(++Count >= AttacksNeeded);
        hero.OnEvase += SwitchOff;
    }

    protected override void Apply(Player hero) => hero.Stats.IncreaseEvasion(CertainEvasion);

    protected override void UnApply(Player hero)
    {
        // Resetting here rather than in the hit handler makes the next 15 hits count from the
        // moment the effect ends.
        Count = 0;
        hero.Stats.DecreaseEvasion(CertainEvasion);
    }
}
