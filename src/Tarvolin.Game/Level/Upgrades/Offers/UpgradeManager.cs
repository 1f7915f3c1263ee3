namespace Tarvolin.Game.Level;

public sealed class UpgradeManager : Component
{
    public TotalUpgradeData TotalUpgradeData { get; } = new();
}
