namespace Tarvolin.Game.Economy;

public sealed partial class CurrencyManager
{
    public static void AddCurrencyVisualized(CurrencyType kind, int amount, Vector2 origin, string? source) =>
        AddCurrencyVisualized(kind, Whole, amount, origin, source);

    public static void AddCurrencyVisualized(CurrencyType kind, int index, int amount, Vector2 origin, string? source) =>
        AddCurrency(kind, index, amount, source);

    public static void AddCurrencyInvisible(CurrencyType kind, int amount, string? source) => AddCurrencyInvisible(kind, Whole, amount, source);

    public static void AddCurrencyInvisible(CurrencyType kind, int index, int amount, string? source) => AddCurrency(kind, index, amount, source);

    public static void PayCurrencyVisualized(CurrencyType kind, int amount, string? source) => PayCurrencyVisualized(kind, Whole, amount, source);

    public static void PayCurrencyVisualized(CurrencyType kind, int index, int amount, string? source) => PayCurrency(kind, index, amount, source);
}
