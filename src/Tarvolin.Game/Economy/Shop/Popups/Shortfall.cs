namespace Tarvolin.Game.Economy;

public static class Shortfall
{
    /// <summary>Opens the pack that makes up what is missing. Only coins and diamonds have one.</summary>
    public static void OfferShortfall(this BaseCurrencyAmount price)
    {
        if (price.CurrencyType == CurrencyType.Coin)
            CoinPackPopup.Instance.Show(price.Missing());
        else if (price.CurrencyType == CurrencyType.Diamond)
            DiamondPackPopup.Instance.Show(price.Missing());
    }

    internal static int Missing(this BaseCurrencyAmount price) => price.Amount - price.GetAvailableAmount();

    /// <summary>Of packs listed largest first, the smallest that holds more than is needed, or else the largest.</summary>
    internal static T Choose<T>(List<T> packs, int needs, Func<T, int> amountOf) =>
        packs.FindLast(pack => amountOf(pack) > needs) ?? packs[0];
}
