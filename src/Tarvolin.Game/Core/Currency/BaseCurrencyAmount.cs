/*
 * Wraps a BaseCurrency so that lists can hold, pay and grant amounts without knowing the kind of
 * currency. The wrapped object decides about balances, ranges and sub-types. Copies wrap a clone,
 * so changing one leaves its source untouched.
 */
namespace Tarvolin.Game.Core.Currency;

/// <summary>The unit of every cost and reward list.</summary>
[JsonConverter(typeof(CurrencyAmountConverter))]
public sealed class BaseCurrencyAmount(BaseCurrency baseCurrency)
{
    public BaseCurrency BaseCurrency { get; } = baseCurrency;
    public CurrencyType CurrencyType => BaseCurrency.CurrencyType;
    public int Amount => BaseCurrency.Amount;

    public void SetAmount(int amount) => BaseCurrency.SetAmount(amount);

    public BaseCurrencyAmount Clone() => new(BaseCurrency.Clone());

    /// <summary>A copy of the same currency with another amount.</summary>
    public BaseCurrencyAmount WithAmount(int amount)
    {
        // BaseCurrency.Clone also turns a range into a fixed amount; SetAmount alone changes the
        // stored amount but leaves a range drawing.
        var copy = Clone();
        copy.SetAmount(amount);
        return copy;
    }

    public string GetCurrencyString() => BaseCurrency.GetCurrencyString();

    public string? GetCurrencyName() => BaseCurrency.GetCurrencyName();

    /// <summary>The inline icon followed by the abbreviated amount.</summary>
    public string GetPrintedAmount() => $"{GetCurrencyString()} {Amount.KiloFormat()}";

    public int GetAvailableAmount() => BaseCurrency.GetAvailableAmount();

    /// <summary>
    /// Compares the balance with the stored amount, which is also what PayCurrency takes, not with
    /// a fresh draw.
    /// </summary>
    public bool IsEnoughCurrency() => BaseCurrency.IsEnough();

    public void PayCurrency(string? source) => BaseCurrency.PayCurrency(source);

    public void ReceivedCurrency(Vector2 position, string? source) => BaseCurrency.Receive(position, source);

    public void ReceivedCurrencyInvisible(string? source) => BaseCurrency.ReceiveInvisible(source);
}
