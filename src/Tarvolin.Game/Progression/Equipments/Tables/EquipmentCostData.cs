namespace Tarvolin.Game.Progression.Equipments;

/// <summary>What an item's levels cost, whatever its rarity. Levels count from 0.</summary>
[Table(Path)]
public sealed class EquipmentCostData
{
    public const string Path = "equipment/costs";

    public BaseCurrencyAmount[] BaseCost { get; init; } = [];

    /// <summary>Paired with <see cref="BaseCost"/> by index: a factor for coins, a step for designs.</summary>
    public BigNumber[] ProgressCosts { get; init; } = [];

    /// <summary>The price of going from <paramref name="level"/> to the next, with the designs of <paramref name="type"/>.</summary>
    public BaseCurrencyAmount[] GetCosts(int level, EquipmentType type = default) => Price(type, row => Cost(row, level));

    /// <summary>What reaching <paramref name="level"/> has cost; never less than the first level's price.</summary>
    public BaseCurrencyAmount[] GetTotalCosts(int level, EquipmentType type = default) => GetCostsBetween(0, Math.Max(level, 1), type);

    public BaseCurrencyAmount[] GetCostsBetween(int from, int to, EquipmentType type) =>
        Price(type, row => Enumerable.Range(from, to - from).Sum(level => Cost(row, level)));

    private int Cost(int row, int level) => BaseCost[row].CurrencyType switch
    {
        CurrencyType.Coin when level > 0 => (BaseCost[row].Amount * ProgressCosts[row] * level).ToInt(),
        CurrencyType.EquipmentDesign when level > 0 => (BaseCost[row].Amount + ProgressCosts[row] * level).ToInt(),
        _ => BaseCost[row].Amount,
    };

    private BaseCurrencyAmount[] Price(EquipmentType type, Func<int, int> amountOfRow)
    {
        BaseCurrencyAmount[] price = [.. BaseCost.Select((cost, row) => cost.WithAmount(amountOfRow(row)))];
        foreach (var cost in price)
            (cost.BaseCurrency as CurrencyEquipmentDesign)?.SetNestedType(type);
        return price;
    }
}
