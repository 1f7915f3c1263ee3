namespace Tarvolin.Game.Battle.Stats;

public interface IStatModifier
{
    void ApplyStat();

    void RemoveStat();
}

/// <summary>Changes one stat of a stat block and can change it back. The class decides which stat; the kind only labels it.</summary>
public abstract class BaseStatModifier<TKind, TValue, TBlock>(TKind statType, TValue stat) : IStatModifier where TBlock : class
{
    [JsonInclude] protected TValue _stat = stat;

    public TKind StatType { get; } = statType;
    public TValue Stat => _stat;

    protected TBlock? Target { get; private set; }

    public void Initialize(TBlock? target) => Target = target;

    /// <summary>A copy that acts on <paramref name="target"/>, which leaves a table's own modifier untouched.</summary>
    public IStatModifier On(TBlock target)
    {
        var copy = (BaseStatModifier<TKind, TValue, TBlock>)MemberwiseClone();
        copy.Target = target;
        return copy;
    }

    public abstract void ApplyStat();

    public abstract void RemoveStat();
}
