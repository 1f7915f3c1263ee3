/*
 * Raises maximum health and lifesteal, heals, and grants an extra life. Both maximum health
 * upgrades go through MaxHealth.Amplify, which keeps the hero's health in proportion, while the
 * bonus life also listens to the hero's OnRevive event from Initialize until RemoveEffect.
 */
namespace Tarvolin.Game.Level;

public sealed class UpgradeBonusHealthLevel()
    : BaseUpgradeLevel(4, "Max health +#%", [new(100, 400), new(200, 400), new(300, 500), new(400, 500)])
{
    public override void ApplyUpgrade() => MaxHealth.Amplify(Hero, Gain);
}

public sealed class UpgradeBonusHealth() : BaseUpgradeStack(10, "Max health +#%", new(20, 100))
{
    public override void ApplyUpgrade() => MaxHealth.Amplify(Hero, GetUpgradeStat());
}

public sealed class UpgradeLifeSteal() : BaseUpgradeLevel(21, "Lifesteal +#%", [new(20, 250), new(40, 300), new(60, 300), new(80, 300)])
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseLifeSteal(Gain);
}

public sealed class UpgradeHealFull() : BaseUpgradeTemporary(23, "Heal full HP", "Used up: healed to full HP", new(1, 250), waves: 0)
{
    public override void ApplyUpgrade()
    {
        Owner.SetHealth(Owner.Stats.MaxHealth);
        CheckForCounter();
    }
}

public sealed class UpgradeBonusLife() : BaseUpgradeLevel(504, "Revive once when dead", [new(1, 500)])
{
    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        if (owner is Player)
            owner.OnRevive += HealFully;
    }

    public override void ApplyUpgrade() => (Owner as Player)?.AddLives(1);

    public override void RemoveEffect() => Owner.OnRevive -= HealFully;

    /// <summary>
    /// Sets no health itself: it announces the full heal through OnHeal, then the current health
    /// through OnHealthChanged.
    /// </summary>
    private void HealFully()
    {
        Owner.OnHeal?.Invoke(Owner.Stats.MaxHealth);
        Owner.OnHealthChanged?.Invoke(Owner.Stats.Health);
    }
}

file static class MaxHealth
{
    /// <summary>The hero keeps the same share of its health.</summary>
    public static void Amplify(Player hero, int percent)
    {
        // Must be read before the maximum changes: a hero at 300 of 600 has a share of 0.5, and is
        // set to 450 if the maximum becomes 900.
        var share = hero.Stats.Health / hero.Stats.MaxHealth;
        hero.AmplificationStats.IncreaseMaxHealth(percent);
        // Raised before MaxHealth is read again, so that listeners can refresh it first.
        hero.OnInitStats?.Invoke();
        hero.SetHealth(hero.Stats.MaxHealth * share);
    }
}
