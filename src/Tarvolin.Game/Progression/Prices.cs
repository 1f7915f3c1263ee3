namespace Tarvolin.Game.Progression;

internal static class Prices
{
    extension(BaseCurrencyAmount[] price)
    {
        public bool IsAffordable() => price.All(amount => amount.IsEnoughCurrency());

        public void Pay(string source) => Array.ForEach(price, amount => amount.PayCurrency(source));

        /// <summary>Each icon with its amount, which is red where the balance is short.</summary>
        public string PriceText() => string.Concat(price.Select(amount =>
            $"{amount.GetCurrencyString()} {Marked(amount.Amount.KiloFormat(), amount.IsEnoughCurrency())} "));
    }

    /// <summary>The icon, the balance and the price; the balance is red where it is short.</summary>
    public static string BalanceText(this BaseCurrencyAmount price) =>
        $"{price.GetCurrencyString()} {Marked(price.GetAvailableAmount().KiloFormat(), price.IsEnoughCurrency())}/{price.Amount.KiloFormat()}";

    private static string Marked(string amount, bool isEnough) => isEnough ? amount : $"<color=#EF6967>{amount}</color>";
}
