namespace Tarvolin.Game.Core;

/// <summary>A shop pack of one currency, sold for another.</summary>
[Table("shop/currency-packs/*")]
public sealed class CurrencyPackData
{
    /// <summary>The key of the pack's stored counters.</summary>
    public required string PackKey { get; init; }

    public required string PackName { get; init; }
    public required BaseCurrencyAmount ReceivedAmount { get; init; }
    public required BaseCurrencyAmount Cost { get; init; }

    public void Receive(Vector2 position, string? source) => ReceivedAmount.ReceivedCurrency(position, source);
}
