/*
 * Holds passives that alter the hero's attacks or weaken the enemies. Most pass a condition to
 * Switch from a hero event or a Trigger, and Apply and UnApply then have to move the same stat by
 * the same amount, or a remainder would stay on the hero. The DEF reduction instead acts on the
 * enemies directly when its event arrives, and nothing here restores it.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Rolls for a critical hit before the attack, so that it can also make that attack certain to land.</summary>
public sealed class EquipmentPassiveAccuracyOnCrit() : BaseEquipmentPassive("Critical attack cannot miss")
{
    protected override void Bind(Player hero)
    {
        hero.OnFinishAttack += SwitchOff;
        hero.OnStartAttack += _ =>
        {
            // Flags still on from an earlier attack must go first, or a forced critical could
            // decide this roll.
            SwitchOff();
            Switch(hero.IsCrit());
        };
    }

    protected override void Apply(Player hero) => SetFlags(hero, true);

    protected override void UnApply(Player hero) => SetFlags(hero, false);

    private static void SetFlags(Player hero, bool value)
    {
        hero.Stats.SetAlwaysHit(value);
        // The roll has already been made, so the attack is forced to agree with it; a second roll
        // could otherwise turn the certain hit into a normal one.
        hero.Stats.SetAlwaysCrit(value);
    }
}

public sealed class EquipmentPassiveHitExtraTarget() : BaseEquipmentPassive("Change to hit extra target")
{
    /// <summary>The passive fires on a draw from 1 to 99 that is below this, and never twice in a row.</summary>
    public int ChangeToHit { get; init; } = 10;

    /// <summary>
    /// With 10, the draws 1 to 9 fire. When the effect is still on, no draw is made and Switch
    /// receives false, so the extra ricochet lasts from one attack's start to the next one's.
    /// </summary>
    protected override void Bind(Player hero) => hero.OnStartAttack += _ => Switch(!IsApplied && Rng.Game.Range(1, 100) < ChangeToHit);

    protected override void Apply(Player hero) => hero.Stats.IncreaseRicochet(1);

    protected override void UnApply(Player hero) => hero.Stats.DecreaseRicochet(1);
}

public sealed class EquipmentPassiveFirstAttackOnWave() : BaseEquipmentPassive($"First attack on wave deals +{STAT_STRING}% damage")
{
    public int BonusAttack { get; init; } = 50;

    protected override EventID Trigger => EventID.OnWaveStart;

    public override int GetPrintedStat() => BonusAttack;

    /// <summary>
    /// The bonus waits from the wave's start until an attack finishes, however many turns that
    /// takes.
    /// </summary>
    protected override void Bind(Player hero) => hero.OnFinishAttack += SwitchOff;

    protected override void OnTriggered(Player hero) => Switch(on: true);

    protected override void Apply(Player hero) => hero.AmplificationStats.IncreaseAttack(BonusAttack);

    protected override void UnApply(Player hero) => hero.AmplificationStats.DecreaseAttack(BonusAttack);
}

public sealed class EquipmentPassiveReduceDef()
    : BaseEquipmentPassive($"Reduce enemies' DEF by <color={GREEN_STRING}>{STAT_STRING}%</color>")
{
    public int Stat { get; init; } = 25;

    protected override EventID Trigger => EventID.OnEnemyStop;

    public override int GetPrintedStat() => Stat;

    protected override void OnTriggered(Player hero)
    {
        Log.Info("Reduce DEF");
        foreach (var enemy in TurnBaseManager.Instance.GetAllEnemies())
        {
            // The cut is a share of the DEF each enemy has at that moment, not of a stored
            // starting value.
            enemy.Stats.DecreaseDefend(enemy.Stats.Defend * GetStat());
            hero.PostEvent(EventID.OnRecudeDef, enemy.HealthBarUpperPosition);
        }
    }
}
