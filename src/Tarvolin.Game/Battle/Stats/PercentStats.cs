namespace Tarvolin.Game.Battle.Stats;

/// <summary>Holds percentage points and reads them out as multipliers: 20 gives 1.2.</summary>
public abstract class BasePercentStats : BaseStats
{
    public BigNumber Health => Multiplier(_maxHealth);
    public BigNumber Attack => Multiplier(_attack);
    public BigNumber Defend => Multiplier(_defend);

    private static BigNumber Multiplier(BigNumber percent) => 1 + percent / 100;
}

/// <summary>Percent bonuses on the hero's base stats.</summary>
public sealed class BonusStats : BasePercentStats
{
    public BonusStats Clone() => (BonusStats)MemberwiseClone();
}

/// <summary>In-run percent bonuses, applied last, on top of the bonus and flat stats.</summary>
public sealed class AmplificationStats : BasePercentStats
{
    public AmplificationStats Clone() => (AmplificationStats)MemberwiseClone();
}
