namespace Tarvolin.Game.Core.Currency;

public static class TotalCurrencyAmount
{
    /// <summary>Merges a list into one new entry for each currency and sub-type, in order of first appearance.</summary>
    public static List<BaseCurrencyAmount> GetTotalAmount(IEnumerable<BaseCurrencyAmount> amounts) =>
    [
        .. amounts
            .GroupBy(entry => (entry.CurrencyType, entry.BaseCurrency.GetNestedType()))
            .Select(group => group.First().WithAmount(group.Aggregate(0, (sum, entry) => sum.AddSaturating(entry.Amount)))),
    ];
}
