namespace Tarvolin.Game.Level;

public sealed class UpgradeFlatArmor() : BaseUpgradeLevelRarity(
    6, "Armor +#", [new(2, 120, UpgradeRarity.Common), new(4, 250, UpgradeRarity.Rare), new(12, 450, UpgradeRarity.Legendary)])
{
    public override string GetDetail() => ReplaceString(Armor(GetUpgradeStat()));

    public override void ApplyUpgrade() => Hero.FlatStats.IncreaseDefend(Armor(Gain));

    // An offer has no owner yet, and shows what the hero in the battle would get.
    private BigNumber Armor(int stat) => (Character as Player ?? Shared.Find<Player>()) is { } hero ? stat * hero.BonusStats.Defend : stat;
}

public sealed class UpgradeDamageReduction()
    : BaseUpgradeLevel(8, "Damage reduction +#%", [new(20, 150), new(30, 150), new(40, 150), new(50, 150)])
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseDamageReduction(Gain);
}

public sealed class UpgradeEvasion() : BaseUpgradeLevel(15, "Evasion +#%", [new(20, 300), new(40, 300), new(60, 300)])
{
    public override void ApplyUpgrade() => Owner.Stats.IncreaseEvasion(Gain);
}

public sealed class UpgradeReflectDamage() : BaseUpgradeLevel(22, "#% chance to reflect with 100% damage", [new(20, 500)])
{
    public override void ApplyUpgrade() => Owner.Stats.SetReflectRate(GetUpgradeStat());
}

/// <summary>Its blocks are used before those of skills and equipment, since they run out, and only they end with it.</summary>
public sealed class UpgradeBlockAttack()
    : BaseUpgradeTemporary(24, "# times to block enemy's attacks next turn", "Used up: blocked up to # attacks for a turn", new(3, 200), waves: 1)
{
    public override void ApplyUpgrade() => Owner.Stats.BlockShares.Add(this, GetUpgradeStat(), runsOut: true);

    public override void RemoveEffect()
    {
        base.RemoveEffect();
        Owner.Stats.BlockShares.Remove(this);
    }
}
