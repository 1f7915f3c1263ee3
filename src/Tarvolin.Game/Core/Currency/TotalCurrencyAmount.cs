namespace Tarvolin.Game.Core.Currency;

public static class TotalCurrencyAmount
{
    /// <summary>
    /// Merges a list into one new entry for each currency and sub-type, in order of first appearance.
    /// An amount whose sub-type is drawn stays apart from those of a named one.
    /// </summary>
    public static List<BaseCurrencyAmount> GetTotalAmount(IEnumerable<BaseCurrencyAmount> amounts) =>
    [
        .. amounts
            .GroupBy(entry => (entry.CurrencyType, entry.BaseCurrency.SubTypeKey))
            .Select(group => group.First().WithAmount(group.Aggregate(0, (sum, entry) => sum.AddSaturating(entry.Amount)))),
    ];
}
