namespace Tarvolin.Game.Progression;

internal static class Prices
{
    extension(BaseCurrencyAmount[] price)
    {
        public bool IsAffordable() => price.All(amount => amount.IsEnoughCurrency());

        public void Pay(string source) => Array.ForEach(price, amount => amount.PayCurrency(source));

        /// <summary>Each icon with its amount, which is red where the balance is short.</summary>
        public string PriceText() => string.Concat(price.Select(cost => $"{cost.GetCurrencyString()} {Marked(cost.Amount, cost)} "));
    }

    /// <summary>The icon, the balance and the price; the balance is red where it is short.</summary>
    public static string BalanceText(this BaseCurrencyAmount price) =>
        $"{price.GetCurrencyString()} {Marked(price.GetAvailableAmount(), price)}/{price.Amount.KiloFormat()}";

    private static string Marked(int figure, BaseCurrencyAmount price) =>
        price.IsEnoughCurrency() ? figure.KiloFormat() : $"<color=#EF6967>{figure.KiloFormat()}</color>";
}
