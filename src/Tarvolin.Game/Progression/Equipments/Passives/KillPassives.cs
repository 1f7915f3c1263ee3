/*
 * Counts enemy deaths through OnEnemyDie and calls Apply directly at each full multiple. It does
 * not go through Switch, because payouts add up rather than turn on and off, and no UnApply takes
 * them back. Subclasses supply the reward and the printed number.
 */
namespace Tarvolin.Game.Progression.Equipments;

/// <summary>Pays out each time a number of enemies has died, at most <see cref="Limit"/> times when it is limited.</summary>
public abstract class BaseEquipmentPassivePerKill(int killsNeeded, string passiveDetail) : BaseEquipmentPassive(passiveDetail)
{
    public const string KILLS_STRING = "'kills'";

    /// <summary>
    /// Must not be 0, since the count is divided by it.
    /// </summary>
    public int KillsNeeded { get; init; } = killsNeeded;
    public bool IsLimited { get; init; }
    /// <summary>
    /// Read only when IsLimited is set; left at 0 with a limit on, it allows no payout at all.
    /// </summary>
    public int Limit { get; init; }

    protected override EventID Trigger => EventID.OnEnemyDie;

    public override bool IsGrowing => true;

    public override string GetStringDetail() => base.GetStringDetail().Replace(KILLS_STRING, $"{KillsNeeded}");

    protected override void OnTriggered(Player hero)
    {
        // With 15 kills needed and a limit of 2, kills 15 and 30 pay; at 45 the quotient is 3 and
        // nothing happens.
        if (++Count % KillsNeeded == 0 && (!IsLimited || Count / KillsNeeded <= Limit))
            Apply(hero);
    }
}

public sealed class EquipmentHealPerKill() : BaseEquipmentPassivePerKill(15, $"Heal {STAT_STRING}% (Max HP) for every {KILLS_STRING} kills")
{
    public int HealAmount { get; init; } = 5;

    public override int GetPrintedStat() => HealAmount;

    protected override void Apply(Player hero) => Heal(hero);
}

public sealed class EquipmentPassiveStatPerKill() : BaseEquipmentPassivePerKill(1, $"+{STAT_STRING}% for every {KILLS_STRING} kills")
{
    public BaseAmplificationStat? AmplificationStat { get; init; }

    public override int GetPrintedStat() => AmplificationStat?.Stat ?? 0;

    protected override void Apply(Player hero)
    {
        // Each payout applies a new copy, leaving the authored modifier unbound for the next one.
        AmplificationStat?.On(hero.AmplificationStats).ApplyStat();
        hero.OnInitStats?.Invoke();
    }
}

/// <summary>Raises the maximum health, and heals what it gained.</summary>
public sealed class EquipmentPassiveBonusHealthPerKill() : BaseEquipmentPassivePerKill(1, $"Max HP {GreenPercent} per kill")
{
    public int BonusHealth { get; init; } = 2;

    public override int GetPrintedStat() => BonusHealth;

    protected override void Apply(Player hero)
    {
        // The old maximum has to be read before the raise, and the new one after OnInitStats has
        // let the stats be worked out again. A maximum going from 1000 to 1020 heals 20.
        var before = hero.Stats.MaxHealth;
        hero.AmplificationStats.IncreaseMaxHealth(BonusHealth);
        hero.OnInitStats?.Invoke();
        hero.OnHeal?.Invoke(hero.Stats.MaxHealth - before);
    }
}
