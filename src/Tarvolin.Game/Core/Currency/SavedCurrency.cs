/*
 * Translates between a live currency and its saved form. Of copies the amount or range and, for
 * hero cards and designs, the sub-type with its flags. ToCurrency creates the currency afresh and
 * checks kind, amount and sub-type, so a record with impossible values throws a JsonException
 * instead of entering the game.
 */
using System.Text.Json;

namespace Tarvolin.Game.Core.Currency;

/// <summary>An amount as a saved record holds it. Only currencies with sub-types have the last three members.</summary>
internal sealed class SavedCurrency
{
    /// <summary>
    /// The currency's class name, which must agree with _currencyType on reading.
    /// </summary>
    [JsonInclude] private string _kind = "";
    [JsonInclude] private CurrencyType _currencyType;
    [JsonInclude] private bool _isRandomAmount;
    [JsonInclude] private int _amount;
    [JsonInclude] private int _minAmount;
    [JsonInclude] private int _maxAmount;
    /// <summary>
    /// Null, and so left out of the JSON, for a currency without sub-types.
    /// </summary>
    [JsonInclude, JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] private int? _nestedType;
    [JsonInclude, JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] private bool? _isAnyType;
    [JsonInclude, JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)] private bool? _isSplitAmount;

    public static SavedCurrency Of(BaseCurrency currency)
    {
        var saved = new SavedCurrency { _kind = currency.GetType().Name, _currencyType = currency.CurrencyType };
        // Matches only when there is a range; its bounds are saved, since reading Amount would
        // keep just a single draw.
        if (currency.RandomRange is var (min, max))
            (saved._isRandomAmount, saved._amount, saved._minAmount, saved._maxAmount) = (true, min, min, max);
        else
            saved._amount = currency.Amount;

        if (currency is CurrencyHeroCard card)
            saved.CopySubType(card);
        if (currency is CurrencyEquipmentDesign design)
            saved.CopySubType(design);
        return saved;
    }

    /// <exception cref="JsonException">It is no amount that the game has.</exception>
    public BaseCurrency ToCurrency()
    {
        // Comes before Create, which would throw an ArgumentOutOfRangeException for an unknown
        // value.
        if (!Enum.IsDefined(_currencyType))
            throw new JsonException("The currency does not exist.");

        var currency = BaseCurrency.Create(_currencyType, _amount);
        if (currency.GetType().Name != _kind)
            throw new JsonException("The kind is not that of the currency.");
        if (_isRandomAmount)
            currency.SetRandomAmount(_minAmount, _maxAmount);
        // Comes after the range is set, as IsSound checks the bounds only then: 10 to 5 is
        // refused.
        if (!currency.IsSound)
            throw new JsonException("The amount is out of range.");
        if (currency is CurrencyHeroCard card)
            RestoreSubType(card);
        if (currency is CurrencyEquipmentDesign design)
            RestoreSubType(design);
        return currency;
    }

    private void CopySubType<T>(CurrencyMultiple<T> currency) where T : struct, Enum =>
        (_nestedType, _isAnyType, _isSplitAmount) = (currency.GetNestedType(), currency.IsAnyType, currency.IsSplitAmount);

    private void RestoreSubType<T>(CurrencyMultiple<T> currency) where T : struct, Enum
    {
        // A hero card or design must hold a defined sub-type, even when the flags say that it is
        // drawn.
        if (_nestedType is not { } subType || !Enum.IsDefined(typeof(T), subType))
            throw new JsonException("The sub-type does not exist.");

        currency.SetNestedType(subType);
        currency.SetIsAnyType(_isAnyType ?? false);
        currency.SetIsSplitAmount(_isSplitAmount ?? false);
    }
}
