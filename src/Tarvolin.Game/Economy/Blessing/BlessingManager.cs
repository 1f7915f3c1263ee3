namespace Tarvolin.Game.Economy;

public sealed class BlessingManager : PersistentSingleton<BlessingManager>
{
    public int bonusHpPercent = 20;
    public int bonusDmgPercent = 20;
    public int bonusCoinPercent = 20;
    public bool hasGoldBlessing;
    public bool hasHpBlessing;
    public bool hasAtkBlessing;
}
