namespace Tarvolin.Game.Core.Currency;

/// <summary>A currency with one balance for each value of <typeparamref name="T"/>.</summary>
public abstract class CurrencyMultiple<T>(CurrencyType currencyType, T nestedType, int amount) : BaseCurrency(currencyType, amount)
    where T : struct, Enum
{
    private const int MostDraws = 10_000;

    public T NestedType { get; private set; } = nestedType;

    /// <summary>The sub-type is drawn when the currency is received.</summary>
    public bool IsAnyType { get; private set; }

    /// <summary>With <see cref="IsAnyType"/>: a sub-type is drawn for each unit.</summary>
    public bool IsSplitAmount { get; private set; }

    protected abstract string AnyTypeName { get; }

    public void SetIsAnyType(bool value) => IsAnyType = value;

    public void SetIsSplitAmount(bool value) => IsSplitAmount = value;

    public void SetNestedType(T type) => (NestedType, IsAnyType) = (type, false);

    public override void SetNestedType(int type) => NestedType = (T)(object)type;

    public override int GetNestedType() => (int)(object)NestedType;

    public override int SubTypeKey => !IsAnyType ? GetNestedType() : IsSplitAmount ? SplitSubType : AnySubType;

    public override string GetCurrencyString() => CurrencyManager.GetCurrencyString(CurrencyType, GetNestedType());

    public override string? GetCurrencyName() => IsAnyType ? AnyTypeName : CurrencyManager.GetCurrencyName(CurrencyType, GetNestedType());

    public override Sprite? GetIcon() => CurrencyManager.GetCurrencyIcon(CurrencyType, IsAnyType ? CurrencyData.Whole : GetNestedType());

    public override int GetAvailableAmount() => CurrencyManager.GetCurrency(CurrencyType, GetNestedType());

    public override void PayCurrency(string? source) =>
        CurrencyManager.PayCurrencyVisualized(CurrencyType, GetNestedType(), _amount, source);

    public override void Receive(Vector2 position, string? source)
    {
        foreach (var (index, count) in Share(Amount))
            CurrencyManager.AddCurrencyVisualized(CurrencyType, index, count, position, source);
    }

    public override void ReceiveInvisible(string? source)
    {
        foreach (var (index, count) in Share(DrawAndLog()))
            CurrencyManager.AddCurrencyInvisible(CurrencyType, index, count, source);
    }

    /// <summary>How many of <paramref name="units"/> go to which sub-type, in the order in which the sub-types were first drawn.</summary>
    protected KeyValuePair<int, int>[] Share(int units)
    {
        if (!IsAnyType)
            return [new(GetNestedType(), units)];
        if (!IsSplitAmount)
            return [new(DrawIndex(), units)];

        // Only a damaged record asks for more draws; its units go in lots, or the game would hang on them.
        var draws = Math.Min(units, MostDraws);
        var lots = Enumerable.Range(0, draws).Select(index => units / draws + (index < units % draws ? 1 : 0));
        return [.. lots.AggregateBy(_ => DrawIndex(), 0, (sum, lot) => sum + lot)];
    }

    private static int DrawIndex() => Rng.Game.Range(0, Enum.GetValues<T>().Length);
}

public sealed class CurrencyHeroCard(HeroType heroType = HeroType.Hunter, int amount = 0)
    : CurrencyMultiple<HeroType>(CurrencyType.HeroCard, heroType, amount)
{
    protected override string AnyTypeName => "Hero card";
}

public sealed class CurrencyEquipmentDesign(EquipmentType equipmentType = EquipmentType.Hat, int amount = 0)
    : CurrencyMultiple<EquipmentType>(CurrencyType.EquipmentDesign, equipmentType, amount)
{
    protected override string AnyTypeName => "Design";

    /// <summary>Draws the designs that one receipt would give, without giving them, and returns how many entries that is.</summary>
    public int TryGetReceive(out List<CurrencyEquipmentDesign>? designs)
    {
        var units = Amount;
        designs = units > 0 ? [.. Share(units).Select(share => new CurrencyEquipmentDesign((EquipmentType)share.Key, share.Value))] : null;
        return designs?.Count ?? 0;
    }
}
