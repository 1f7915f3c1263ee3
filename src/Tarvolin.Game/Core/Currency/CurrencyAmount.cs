/*
 * Pairs a currency with a changeable amount, without the range or sub-type that a BaseCurrency can
 * have; Clone gives a row that can be changed independently.
 */
namespace Tarvolin.Game.Core.Currency;

/// <summary>The plain cost row of a skill or stat level.</summary>
public sealed class CurrencyAmount(CurrencyType currencyType, int amount)
{
    public CurrencyType CurrencyType { get; init; } = currencyType;
    [JsonInclude] public int Amount { get; private set; } = amount;

    public void SetAmount(int amount) => Amount = amount;

    public CurrencyAmount Clone() => new(CurrencyType, Amount);

    public string GetPrintedAmount() => $"{CurrencyManager.GetCurrencyString(CurrencyType)} {Amount.KiloFormat()}";
}
