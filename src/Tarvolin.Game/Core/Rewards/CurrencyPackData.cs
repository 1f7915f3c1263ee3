namespace Tarvolin.Game.Core;

/// <summary>A shop pack of one currency, sold for another.</summary>
public sealed class CurrencyPackData
{
    /// <summary>The key of the pack's stored counters.</summary>
    public required string PackKey { get; init; }

    public required string PackName { get; init; }
    public required BaseCurrencyAmount ReceivedAmount { get; init; }
    public required BaseCurrencyAmount Cost { get; init; }

    /// <summary>Left out, the pack shows its currency's icon.</summary>
    public Sprite? Picture { get; init; }

    public void Receive(Vector2 position, string? source) => ReceivedAmount.ReceivedCurrency(position, source);
}
