/*
 * Turns purchases into attack, critical and extra-attack changes on the hero. LevelUp in
 * BaseUpgrade raises the level before it calls ApplyUpgrade, so the stat read here is that of the
 * level just bought. The Increase calls add to what is already there, while the Set calls take the
 * full stat of the level. RemoveEffect is overridden where a bonus, a handler or the hold on the
 * owner must end with the upgrade.
 */
namespace Tarvolin.Game.Level;

/// <summary>Unlike the other level upgrades, it adds its whole row at every level.</summary>
public sealed class UpgradeCriticalChanceLevel() : BaseUpgradeLevel(2, "Critical chance +#%", [new(10, 100), new(15, 120), new(20, 140)])
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseCritRate(GetUpgradeStat());

    /// <summary>
    /// The levels add up, so the strip shows their sum: at level 3 that is 10 + 15 + 20 = 45, where
    /// the last row alone would say 20.
    /// </summary>
    public override string GetHeldDetail() => ReplaceString(SumOfRows());
}

public sealed class UpgradeBonusAttackLevel() : BaseUpgradeLevel(3, "Attack +#%", [new(15, 100), new(30, 120), new(45, 140)])
{
    public override void ApplyUpgrade() => Hero.AmplificationStats.IncreaseAttack(Gain);
}

public sealed class UpgradeCriticalDamage()
    : BaseUpgradeLevel(5, "Critical damage +#%", [new(50, 150), new(100, 150), new(150, 150), new(200, 150), new(250, 150)])
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseCritDamage(Gain);
}

public sealed class UpgradeBonusAttackNextWave()
    : BaseUpgradeTemporary(7, "Get +#% attack next wave", "Used up: gave +#% attack for a wave", new(200, 150), waves: 1)
{
    // A resumed run replays every purchase at once, and all of them must end with the wave.
    private int _added;

    public override void ApplyUpgrade()
    {
        Hero.AmplificationStats.IncreaseAttack(GetUpgradeStat());
        _added += GetUpgradeStat();
    }

    /// <summary>
    /// Two purchases of 200 leave 400 in _added, and all of it comes off here in one step.
    /// </summary>
    public override void RemoveEffect()
    {
        base.RemoveEffect();
        Hero.AmplificationStats.DecreaseAttack(_added);
    }
}

public sealed class UpgradeBonusAttack() : BaseUpgradeStack(11, "Attack +#%", new(50, 200))
{
    public override void ApplyUpgrade() => Hero.AmplificationStats.IncreaseAttack(GetUpgradeStat());
}

public sealed class UpgradeCriticalChance() : BaseUpgradeStack(12, "Critical chance +#%", new(20, 200))
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseCritRate(GetUpgradeStat());
}

public sealed class UpgradeAttackTwice() : BaseUpgradeLevel(13, "Chance to attack twice +#%", [new(40, 300), new(60, 350)])
{
    /// <summary>
    /// Replaces the rate instead of adding to it, so level 2 gives 60, not 40 + 60.
    /// </summary>
    public override void ApplyUpgrade() => Owner.Stats.SetAttackTwiceRate(GetUpgradeStat());

    public override void RemoveEffect() => Character = null;
}

public sealed class UpgradeAttackOnKill() : BaseUpgradeLevel(16, "After killing an enemy, attack once more", [new(1, 425)])
{
    public override void Initialize(BaseCharacter owner)
    {
        base.Initialize(owner);
        // Subscribed here and not in ApplyUpgrade, because Initialize runs once while ApplyUpgrade
        // runs for each purchase.
        owner.OnKill += AttackAgain;
    }

    public override void ApplyUpgrade() => Owner.Stats.SetIsAttackOnKill(true);

    public override void RemoveEffect()
    {
        // Must come before Character is cleared, since Owner throws once it is null.
        Owner.OnKill -= AttackAgain;
        Character = null;
    }

    private void AttackAgain() => Owner.AddAction(new CharacterAdditionAttackAction(Owner));
}

public sealed class UpgradeBonusProjectile()
    : BaseUpgradeLevel(19, "Fire +# bonus projectile", [new(1, 500), new(2, 500), new(3, 500), new(4, 500)])
{
    public override void ApplyUpgrade() => Owner.Stats.SetBonusProjectile(GetUpgradeStat());
}

public sealed class UpgradeRicochet() : BaseUpgradeLevel(20, "Ricochet +# bounces", [new(1, 350), new(2, 350), new(3, 350)])
{
    public override void ApplyUpgrade() => Owner.Stats.SetRicochet(GetUpgradeStat());

    public override void RemoveEffect() => Character = null;
}
