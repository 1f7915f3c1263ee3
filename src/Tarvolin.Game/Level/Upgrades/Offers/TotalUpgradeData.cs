namespace Tarvolin.Game.Level;

public class TotalUpgradeData
{
    public List<BaseUpgrade> Upgrades { get; } = [];

    public BaseUpgrade? GetUpgrade(int id) => Upgrades.Find(upgrade => upgrade.UID == id)?.Clone();
}
