namespace Tarvolin.Game.Economy;

/// <summary>The three boosts, numbered as analytics reports them.</summary>
public enum BlessingType { Attack, Health, Gold }

[Table(Path)]
public sealed record BlessingConfig(int AdsPerDay, int BlessingMinute, int BonusDmgPercent, int BonusHpPercent, int BonusCoinPercent)
{
    public const string Path = "blessing";
}
