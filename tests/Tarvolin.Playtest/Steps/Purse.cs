namespace Tarvolin.Playtest;

public static class Purse
{
    public static int Coins => CurrencyManager.GetCurrency(CurrencyType.Coin);

    /// <summary>Repeats a purchase, which says how much it bought, while that works and more than so many coins are left.</summary>
    public static void SpendDownTo(int coins, Func<int> buy)
    {
        while (Coins > coins)
        {
            if (buy() == 0)
                return;
        }
    }
}
