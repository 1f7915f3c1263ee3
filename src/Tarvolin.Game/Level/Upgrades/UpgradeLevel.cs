namespace Tarvolin.Game.Level;

/// <summary>The total that an upgrade gives at one level, and the price of that level in balls.</summary>
public interface IUpgradeRow
{
    int Stat { get; }
    int Cost { get; }
}

public readonly record struct UpgradeLevel(int Stat, int Cost) : IUpgradeRow;

public readonly record struct UpgradeLevelRarity(int Stat, int Cost, UpgradeRarity Rarity) : IUpgradeRow
{
    public Color GetColor() => Rarity.GetColor();
}
