namespace Tarvolin.Game.Core;

/// <summary>A hero's three main stats: the base values, or what a level adds to them.</summary>
public sealed class HeroStats : BaseStats
{
    public BigNumber Health => _maxHealth;
    public BigNumber Attack => _attack;
    public BigNumber Defend => _defend;

    public HeroStats Clone() => (HeroStats)MemberwiseClone();

    /// <summary>Changes this object and returns it.</summary>
    public HeroStats MultiplyStats(BigNumber factor)
    {
        _maxHealth *= factor;
        _attack *= factor;
        _defend *= factor;
        return this;
    }

    /// <summary>Changes this object and returns it.</summary>
    public HeroStats AddStats(HeroStats other)
    {
        _maxHealth += other._maxHealth;
        _attack += other._attack;
        _defend += other._defend;
        return this;
    }
}
