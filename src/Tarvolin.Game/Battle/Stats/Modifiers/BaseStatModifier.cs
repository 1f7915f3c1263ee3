namespace Tarvolin.Game.Battle.Stats;

/// <summary>Changes one stat of a stat block and can change it back. The class decides which stat; the kind only labels it.</summary>
public abstract class BaseStatModifier<TKind, TValue, TBlock>(TKind statType, TValue stat) where TBlock : class
{
    [JsonInclude] protected TValue _stat = stat;

    public TKind StatType { get; } = statType;
    public TValue Stat => _stat;

    protected TBlock? Target { get; private set; }

    public void Initialize(TBlock? target) => Target = target;

    public abstract void ApplyStat();

    public abstract void RemoveStat();
}
