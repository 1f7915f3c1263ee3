namespace Tarvolin.Game.Battle.Stats;

/// <summary>Amounts added to the hero's main stats after the percent bonuses.</summary>
public sealed class FlatStats : BaseStats
{
    public BigNumber Health => _maxHealth;
    public BigNumber Attack => _attack;
    public BigNumber Defend => _defend;

    public FlatStats Clone() => (FlatStats)MemberwiseClone();
}
